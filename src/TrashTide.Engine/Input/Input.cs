using System.Numerics;
using TrashTide.Engine.Core;

namespace TrashTide.Engine.Input;

/// <summary>
/// Touches and keys, sampled once per frame from the pointers the host reports. A touch that began is seen
/// as <see cref="TouchPhase.Began"/> by the Update of its frame and by exactly one fixed step: the first one
/// after it began, even when that comes a frame later. Afterwards it is Moved or Stationary, then Ended once.
/// </summary>
public static class Input
{
    private struct Pointer
    {
        public int id;
        public bool down;
        public Vector2 position;
        public bool pressedSinceSample;   // a press and release between two samples still counts as a tap
    }

    private struct Tracked
    {
        public int id;
        public TouchPhase phase;
        public Vector2 position;
        public bool beganPendingFixed;
        public bool live;
    }

    private static readonly Pointer[] raw = new Pointer[16];
    private static int rawCount;
    private static readonly Tracked[] touches = new Tracked[16];
    private static int touchCountInternal;
    private static readonly bool[] keysDown = new bool[32];
    private static readonly bool[] keysPrev = new bool[32];
    private static readonly bool[] keysPressedSinceSample = new bool[32];
    private static readonly bool[] keysNow = new bool[32];

    /// <summary>Pointer ids from here up are synthetic taps (keys, gamepad buttons) that go to the front.</summary>
    public const int PriorityPointerBase = 2000;

    private static readonly Dictionary<KeyCode, Func<Vector2?>> tapTargets = new();

    public static int touchCount => touchCountInternal;

    /// <summary>
    /// Lets a key act as a tap on a control: the scene says where the control is (canvas pixels), and the host
    /// taps there when the key goes down. Cleared on every scene load.
    /// </summary>
    public static void BindKeyTap(KeyCode key, Func<Vector2?> canvasPoint) => tapTargets[key] = canvasPoint;

    /// <summary>Where a control sits on the canvas, as a key binding answers it; null while there is no camera.</summary>
    public static Vector2? CanvasPointOf(Transform control)
    {
        Rendering.Camera? cam = Rendering.Camera.main;
        if (cam == null) return null;
        Vector3 s = cam.WorldToScreenPoint(control.position);
        return new Vector2(s.X, s.Y);
    }

    public static Vector2? KeyTapPoint(KeyCode key) => tapTargets.TryGetValue(key, out Func<Vector2?>? f) ? f() : null;

    internal static void ClearKeyTaps() => tapTargets.Clear();

    /// <summary>The i-th touch in the order the fingers went down.</summary>
    public static Touch GetTouch(int index)
    {
        ref Tracked t = ref touches[index];
        TouchPhase phase = t.phase;
        if (Time.inFixedTimeStep && t.beganPendingFixed) phase = TouchPhase.Began;
        else if (Time.inFixedTimeStep && phase == TouchPhase.Began) phase = TouchPhase.Stationary;
        return new Touch(t.id, phase, t.position);
    }

    public static bool GetKey(KeyCode key) => keysNow[(int)key];
    public static bool GetKeyDown(KeyCode key) => keysNow[(int)key] && !keysPrev[(int)key];
    public static bool GetKeyUp(KeyCode key) => !keysNow[(int)key] && keysPrev[(int)key];

    // ---- host side ----

    /// <summary>Reports a pointer as held at a canvas position (press or move).</summary>
    public static void SetPointer(int id, Vector2 canvasPosition)
    {
        int i = FindRaw(id);
        if (i < 0)
        {
            if (rawCount == raw.Length) return;
            i = rawCount++;
            raw[i] = new Pointer { id = id };
        }
        if (!raw[i].down) raw[i].pressedSinceSample = true;
        raw[i].down = true;
        raw[i].position = canvasPosition;
    }

    /// <summary>Reports a pointer as lifted.</summary>
    public static void ReleasePointer(int id)
    {
        int i = FindRaw(id);
        if (i >= 0) raw[i].down = false;
    }

    public static void SetKey(KeyCode key, bool down)
    {
        keysDown[(int)key] = down;
        if (down) keysPressedSinceSample[(int)key] = true;
    }

    public static void ReleaseAll()
    {
        for (int i = 0; i < rawCount; i++) raw[i].down = false;
        Array.Clear(keysDown);
    }

    private static int FindRaw(int id)
    {
        for (int i = 0; i < rawCount; i++) if (raw[i].id == id) return i;
        return -1;
    }

    /// <summary>Start of a frame: turn the pointer reports into touch phases.</summary>
    internal static void Sample()
    {
        for (int k = 0; k < keysNow.Length; k++)
        {
            keysPrev[k] = keysNow[k];
            keysNow[k] = keysDown[k] || keysPressedSinceSample[k];
            keysPressedSinceSample[k] = false;
        }

        // Drop touches that ended last frame.
        int write = 0;
        for (int i = 0; i < touchCountInternal; i++)
        {
            if (touches[i].phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            touches[write++] = touches[i];
        }
        touchCountInternal = write;

        for (int r = 0; r < rawCount; r++)
        {
            ref Pointer p = ref raw[r];
            int t = FindTouch(p.id);
            if (t < 0)
            {
                if (!p.down && !p.pressedSinceSample) continue;
                if (touchCountInternal == touches.Length) continue;
                var fresh = new Tracked
                {
                    id = p.id, phase = TouchPhase.Began, position = p.position, beganPendingFixed = true, live = p.down,
                };
                if (p.id >= PriorityPointerBase)
                {
                    // A key standing in for a tap must be the first touch, which is the only one the game reads.
                    Array.Copy(touches, 0, touches, 1, touchCountInternal);
                    touches[0] = fresh;
                    touchCountInternal++;
                }
                else touches[touchCountInternal++] = fresh;
            }
            else
            {
                ref Tracked tr = ref touches[t];
                if (!p.down) tr.phase = TouchPhase.Ended;
                else tr.phase = tr.position == p.position ? TouchPhase.Stationary : TouchPhase.Moved;
                tr.position = p.position;
                tr.live = p.down;
            }
            p.pressedSinceSample = false;
        }

        // Forget lifted pointers that have no touch left to end.
        write = 0;
        for (int r = 0; r < rawCount; r++)
            if (raw[r].down || FindTouch(raw[r].id) >= 0) raw[write++] = raw[r];
        rawCount = write;
    }

    /// <summary>After a fixed step: a began touch has now been seen by one.</summary>
    internal static void AfterFixedStep()
    {
        for (int i = 0; i < touchCountInternal; i++) touches[i].beganPendingFixed = false;
    }

    private static int FindTouch(int id)
    {
        for (int i = 0; i < touchCountInternal; i++) if (touches[i].id == id) return i;
        return -1;
    }

    public static void ResetForTests()
    {
        rawCount = 0;
        touchCountInternal = 0;
        Array.Clear(keysDown);
        Array.Clear(keysPrev);
        Array.Clear(keysNow);
        Array.Clear(keysPressedSinceSample);
    }
}
