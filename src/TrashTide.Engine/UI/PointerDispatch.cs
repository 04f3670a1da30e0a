/*
 * Turns the first touch into button presses, one frame at a time. When a touch begins, the topmost
 * button under it is stored in held; later frames only update that button's pressed look, and the
 * release clicks it if the finger is still over it. Touch positions go through Camera.main into
 * world space, where Button.Contains tests them.
 */
using System.Numerics;
using TrashTide.Engine.Core;
using TrashTide.Engine.Input;
using TrashTide.Engine.Rendering;

namespace TrashTide.Engine.UI;

/// <summary>
/// Sends a began first touch to the topmost active <see cref="Button"/> under it. Scenes that hit-test their
/// controls themselves do not need it.
/// </summary>
public sealed class PointerDispatch : Component
{
    private readonly List<Button> buttons = new(64);
    private Button? held;
    private Audio.AudioSource? voice;

    /// <summary>Played on every click, so each press is heard as well as seen.</summary>
    public Audio.AudioClip? clickSound;

    protected internal override void Awake() => voice = gameObject.AddComponent<Audio.AudioSource>();

    protected internal override void Update()
    {
        if (Input.Input.touchCount == 0 || Camera.main == null)
        {
            // With no touch or no camera the press is dropped without a click.
            if (held != null) held.pressed = false;
            held = null;
            return;
        }
        Touch t = Input.Input.GetTouch(0);
        Vector3 w = Camera.main.ScreenPointToRay(new Vector3(t.position, 0)).origin;
        var world = new Vector2(w.X, w.Y);
        if (t.phase == TouchPhase.Began)
        {
            Button? hit = TopmostAt(world);
            held = hit;
            if (hit != null) hit.pressed = true;
        }
        else if (t.phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            Button? b = held;
            held = null;
            if (b != null)
            {
                b.pressed = false;
                // Sliding off before release cancels the click; testing interactable here also
                // keeps a control disabled during the press from playing the sound.
                if (b.Contains(world) && b.interactable)
                {
                    if (clickSound != null && voice != null)
                    {
                        voice.clip = clickSound;
                        voice.Play();
                    }
                    b.Click();
                }
            }
        }
        else if (held != null)
        {
            // The look follows the finger off and back on, while held stays the same button.
            held.pressed = held.Contains(world);
        }
    }

    private Button? TopmostAt(Vector2 world)
    {
        buttons.Clear();
        gameObject.scene?.FindComponents(buttons);
        Button? best = null;
        int bestKey = int.MinValue;
        for (int i = 0; i < buttons.Count; i++)
        {
            Button b = buttons[i];
            if (!b.isActiveAndEnabled || !b.interactable || !b.Contains(world)) continue;
            Renderer? r = b.GetComponent<Renderer>();
            // Layer outweighs order while orders stay well below 100000: UI order 5 gives 300005,
            // World order 7 gives 100007. A button without a renderer counts as 0.
            int key = r == null ? 0 : (int)r.sortingLayer * 100000 + r.sortingOrder;
            // On equal keys the later button in the list wins.
            if (key >= bestKey) { best = b; bestKey = key; }
        }
        return best;
    }
}
