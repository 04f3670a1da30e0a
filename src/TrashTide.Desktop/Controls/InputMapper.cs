using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using TrashTide.Desktop.Rendering;
using TrashTide.Engine.Input;
using EngineInput = TrashTide.Engine.Input.Input;
using NVec = System.Numerics.Vector2;

namespace TrashTide.Desktop.Controls;

/// <summary>
/// Mouse, touch, keyboard and gamepad as the engine's touches and keys. The mouse is the first finger;
/// held arrow keys hold a finger on that half of the screen; action keys tap the control the scene bound
/// to them for one frame.
/// </summary>
public sealed class InputMapper
{
    public const int MousePointer = 0;
    public const int LeftHoldPointer = 1;
    public const int RightHoldPointer = 2;
    private const int TouchPointerBase = 100;
    private const int MaxTouches = 10;

    /// <summary>
    /// Where a held steering key presses, in canvas pixels. Steering only asks which half a finger is on, so the
    /// points sit at the far left and right edges a third of the way up: clear of the skill button in the
    /// bottom-right corner, of the pause button at the top, and of centred menu buttons, so holding a steering
    /// key never presses a control.
    /// </summary>
    public static readonly NVec LeftHoldPoint = new(24f, 640f);
    public static readonly NVec RightHoldPoint = new(1056f, 640f);

    private static readonly (Keys key, KeyCode code)[] Forwarded =
    {
        (Keys.Escape, KeyCode.Escape), (Keys.Space, KeyCode.Space), (Keys.Enter, KeyCode.Return),
        (Keys.Left, KeyCode.Left), (Keys.Right, KeyCode.Right), (Keys.Up, KeyCode.Up), (Keys.Down, KeyCode.Down),
        (Keys.A, KeyCode.A), (Keys.D, KeyCode.D), (Keys.W, KeyCode.W), (Keys.S, KeyCode.S), (Keys.P, KeyCode.P),
        (Keys.F11, KeyCode.F11), (Keys.LeftAlt, KeyCode.LeftAlt), (Keys.RightAlt, KeyCode.RightAlt),
    };

    /// <summary>Keys that tap a bound control, each with its own priority pointer.</summary>
    private readonly TapKey skill = new(KeyCode.Space, EngineInput.PriorityPointerBase + 0);
    private readonly TapKey pause = new(KeyCode.P, EngineInput.PriorityPointerBase + 1);
    private readonly TapKey confirm = new(KeyCode.Return, EngineInput.PriorityPointerBase + 2);

    private readonly bool[] touchDown = new bool[MaxTouches];
    private readonly int[] touchIds = new int[MaxTouches];
    private bool mouseDown, leftHeld, rightHeld;
    private KeyboardState prevKeys;
    // A key pressed and released between two frames never shows in the polled state; the window's key events
    // latch it so even the quickest tap counts once.
    private readonly bool[] latched = new bool[256];
    private GamePadState prevPad;
    private bool touchAvailable = true;

    /// <summary>Set when F11 or Alt+Enter asks for full screen on or off.</summary>
    public bool FullScreenToggleRequested { get; private set; }

    /// <summary>From the window's key-down event.</summary>
    public void Latch(Keys key)
    {
        int k = (int)key;
        if (k >= 0 && k < latched.Length) latched[k] = true;
    }

    private bool Down(KeyboardState kb, Keys k) => kb.IsKeyDown(k) || latched[(int)k];

    public void Update(Letterbox box, bool windowActive)
    {
        FullScreenToggleRequested = false;
        skill.ReleaseIfTapped();
        pause.ReleaseIfTapped();
        confirm.ReleaseIfTapped();

        bool touching = PollTouch(box);
        PollMouse(box, windowActive && !touching);

        KeyboardState kb = windowActive ? Keyboard.GetState() : default;
        if (!windowActive) Array.Clear(latched);
        GamePadState pad = GamePad.GetState(PlayerIndex.One);
        if (!pad.IsConnected) pad = default;

        bool alt = Down(kb, Keys.LeftAlt) || Down(kb, Keys.RightAlt);
        bool altEnter = alt && Pressed(kb, Keys.Enter);
        if (Pressed(kb, Keys.F11) || altEnter) FullScreenToggleRequested = true;

        for (int i = 0; i < Forwarded.Length; i++)
        {
            (Keys key, KeyCode code) = Forwarded[i];
            EngineInput.SetKey(code, Down(kb, key));
        }
        bool back = Down(kb, Keys.Escape) || pad.Buttons.Back == ButtonState.Pressed || pad.Buttons.B == ButtonState.Pressed;
        EngineInput.SetKey(KeyCode.Escape, back);

        float stick = pad.ThumbSticks.Left.X;
        bool left = Down(kb, Keys.Left) || Down(kb, Keys.A) || pad.DPad.Left == ButtonState.Pressed || stick < -0.5f;
        bool right = Down(kb, Keys.Right) || Down(kb, Keys.D) || pad.DPad.Right == ButtonState.Pressed || stick > 0.5f;
        Hold(LeftHoldPointer, LeftHoldPoint, left, ref leftHeld);
        Hold(RightHoldPointer, RightHoldPoint, right, ref rightHeld);

        if (Pressed(kb, Keys.Space) || Pressed(kb, Keys.W) || PadPressed(pad, Buttons.A)) skill.Tap();
        if (Pressed(kb, Keys.P) || PadPressed(pad, Buttons.Start)) pause.Tap();
        if (Pressed(kb, Keys.Enter) && !altEnter) confirm.Tap();

        prevKeys = kb;
        prevPad = pad;
        Array.Clear(latched);
    }

    private bool Pressed(KeyboardState kb, Keys k) => !prevKeys.IsKeyDown(k) && (latched[(int)k] || kb.IsKeyDown(k));
    private bool PadPressed(GamePadState pad, Buttons b) => pad.IsButtonDown(b) && !prevPad.IsButtonDown(b);

    private static void Hold(int pointer, NVec at, bool down, ref bool held)
    {
        if (down) EngineInput.SetPointer(pointer, at);
        else if (held) EngineInput.ReleasePointer(pointer);
        held = down;
    }

    private void PollMouse(Letterbox box, bool use)
    {
        MouseState m = Mouse.GetState();
        bool down = use && m.LeftButton == ButtonState.Pressed;
        if (down)
        {
            // A press that starts in the margin is not a touch of the canvas; once pressed it may slide out.
            if (mouseDown || box.Contains(m.X, m.Y))
            {
                EngineInput.SetPointer(MousePointer, box.WindowToCanvas(m.X, m.Y));
                mouseDown = true;
            }
        }
        else if (mouseDown)
        {
            EngineInput.ReleasePointer(MousePointer);
            mouseDown = false;
        }
    }

    /// <summary>Real touches; answers whether any finger is down (the system also reports it as the mouse).</summary>
    private bool PollTouch(Letterbox box)
    {
        if (!touchAvailable) return false;
        TouchCollection touches;
        try
        {
            if (!TouchPanel.GetCapabilities().IsConnected) return false;
            touches = TouchPanel.GetState();
        }
        catch (Exception)
        {
            // No touch support on this platform build; the mouse is all there is.
            touchAvailable = false;
            return false;
        }
        Span<bool> seen = stackalloc bool[MaxTouches];
        bool any = false;
        for (int i = 0; i < touches.Count; i++)
        {
            TouchLocation t = touches[i];
            int slot = SlotFor(t.Id);
            if (slot < 0) continue;
            bool live = t.State is TouchLocationState.Pressed or TouchLocationState.Moved;
            if (live)
            {
                EngineInput.SetPointer(TouchPointerBase + slot, box.WindowToCanvas(t.Position.X, t.Position.Y));
                touchDown[slot] = true;
                seen[slot] = true;
                any = true;
            }
        }
        for (int s = 0; s < MaxTouches; s++)
        {
            if (touchDown[s] && !seen[s])
            {
                EngineInput.ReleasePointer(TouchPointerBase + s);
                touchDown[s] = false;
            }
        }
        return any;
    }

    private int SlotFor(int id)
    {
        int free = -1;
        for (int s = 0; s < MaxTouches; s++)
        {
            if (touchDown[s] && touchIds[s] == id) return s;
            if (!touchDown[s] && free < 0) free = s;
        }
        if (free >= 0) touchIds[free] = id;
        return free;
    }

    /// <summary>Taps whatever the scene bound to the pause key (nothing where there is no such control).</summary>
    public void TapPause() => pause.Tap();

    /// <summary>Focus went away: nothing stays held, and the next press starts fresh.</summary>
    public void ReleaseAll()
    {
        if (mouseDown) EngineInput.ReleasePointer(MousePointer);
        mouseDown = false;
        Hold(LeftHoldPointer, LeftHoldPoint, false, ref leftHeld);
        Hold(RightHoldPointer, RightHoldPoint, false, ref rightHeld);
        for (int s = 0; s < MaxTouches; s++)
        {
            if (touchDown[s]) EngineInput.ReleasePointer(TouchPointerBase + s);
            touchDown[s] = false;
        }
        prevKeys = default;
    }

    /// <summary>A key that presses the point its scene bound for one frame, then lifts.</summary>
    private sealed class TapKey
    {
        private readonly KeyCode key;
        private readonly int pointer;
        private bool down;

        public TapKey(KeyCode key, int pointer)
        {
            this.key = key;
            this.pointer = pointer;
        }

        public void Tap()
        {
            NVec? at = EngineInput.KeyTapPoint(key);
            if (at == null) return;
            EngineInput.SetPointer(pointer, at.Value);
            down = true;
        }

        public void ReleaseIfTapped()
        {
            if (!down) return;
            EngineInput.ReleasePointer(pointer);
            down = false;
        }
    }
}
