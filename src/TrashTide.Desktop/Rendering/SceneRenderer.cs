/*
 * Draws a scene's render list onto an off-screen canvas and then stretches that canvas into the
 * window. DrawCanvas comes first in a frame: it sets the camera fields that ToCanvas and the
 * drawing methods read, and remembers the first visible background sprite, which PresentToWindow
 * enlarges behind the canvas. Sprites and sliders end as one textured quad or as the nine patches
 * of DrawSliced, while text takes its font and scale from FontBank. Labels share the number and
 * line buffers, so each label must be drawn before the next one fills them.
 */
using System.Numerics;
using System.Text;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using TrashTide.Desktop.Art;
using TrashTide.Engine.Core;
using TrashTide.Engine.Rendering;
using TrashTide.Engine.UI;
using XColor = Microsoft.Xna.Framework.Color;
using XRect = Microsoft.Xna.Framework.Rectangle;
using XVec = Microsoft.Xna.Framework.Vector2;

namespace TrashTide.Desktop.Rendering;

/// <summary>
/// Draws the active scene onto the 1080 × 1920 canvas in the order of its sorted render list, in one
/// deferred sprite batch from the atlas pages, then puts the canvas into the window with dimmed margins.
/// Steady-state frames allocate nothing: numbers and lines are formatted into reused buffers.
/// </summary>
public sealed class SceneRenderer
{
    private const float MarginDim = 0.35f;

    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly TextureAtlas atlas;
    private readonly FontBank fonts;
    private readonly StringBuilder numberText = new(32);
    private readonly StringBuilder lineText = new(256);
    /// <summary>
    /// Null when the atlas has no such region; a slider part whose own sprite is missing as well is
    /// then not drawn.
    /// </summary>
    private readonly AtlasRegion? round;

    /// <summary>
    /// Canvas pixels per world unit and the camera's world position. DrawCanvas refreshes them
    /// before any renderer is converted.
    /// </summary>
    private float ppu = Screen.pixelsPerUnit;
    private float camX, camY;
    private AtlasRegion? marginRegion;
    private XColor marginTint;

    public SceneRenderer(GraphicsDevice device, TextureAtlas atlas, FontBank fonts)
    {
        this.device = device;
        this.atlas = atlas;
        this.fonts = fonts;
        batch = new SpriteBatch(device);
        round = atlas.TryGet(TextureAtlas.RoundName, out AtlasRegion r) ? r : null;
    }

    /// <summary>Draws the scene onto the canvas target.</summary>
    public void DrawCanvas(Scene? scene, RenderTarget2D canvas)
    {
        device.SetRenderTarget(canvas);
        Camera? cam = Camera.main;
        TrashTide.Engine.Core.Color bg = cam?.backgroundColor ?? TrashTide.Engine.Core.Color.black;
        device.Clear(new XColor(bg.r, bg.g, bg.b, 1f));
        // Cleared before the early return, so a frame without a scene cannot show the previous
        // scene's background in the bars.
        marginRegion = null;
        if (scene == null) return;

        // The orthographic size is half the visible height: at 9.6 the camera sees 19.2 units, so
        // a 1920-pixel canvas gets 100 pixels per unit. A missing camera or a size of zero or less
        // falls back to the default, which also avoids dividing by zero.
        ppu = cam != null && cam.orthographicSize > 0 ? Screen.height / (cam.orthographicSize * 2f) : Screen.pixelsPerUnit;
        var cp = cam?.transform.position ?? default;
        camX = cp.X;
        camY = cp.Y;

        RenderList list = scene.Renderers;
        // Without a depth buffer, and with a deferred batch that keeps call order, the order of
        // this list alone decides what covers what.
        list.Sort();
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        for (int i = 0; i < list.Count; i++)
        {
            Renderer r = list[i];
            if (!r.isActiveAndEnabled) continue;
            switch (r)
            {
                case Text t: DrawText(t); break;
                case Slider s: DrawSlider(s); break;
                case SpriteRenderer sr: DrawSprite(sr); break;
            }
        }
        batch.End();
    }

    /// <summary>Puts the canvas into the window at the letterbox; the bars show the scene's background, dimmed.</summary>
    public void PresentToWindow(RenderTarget2D canvas, Letterbox box, int windowWidth, int windowHeight)
    {
        // The canvas has to be released as the render target before it can be read as a texture
        // below.
        device.SetRenderTarget(null);
        device.Clear(XColor.Black);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        if (marginRegion != null && (box.Width < windowWidth || box.Height < windowHeight))
        {
            AtlasRegion m = marginRegion;
            // The larger ratio makes the picture cover the whole window and lets the rest run over
            // the edge. A 1080 × 1920 region in a 1920 × 1080 window gets max(1.78, 0.56) = 1.78,
            // which fills the width and overflows the height.
            float cover = Math.Max(windowWidth / (float)m.Width, windowHeight / (float)m.Height);
            var src = new XRect(m.X, m.Y, m.Width, m.Height);
            batch.Draw(atlas.Page(m.Page), new XVec(windowWidth / 2f, windowHeight / 2f), src, marginTint, 0f,
                new XVec(m.Width / 2f, m.Height / 2f), cover, SpriteEffects.None, 0f);
        }
        batch.Draw(canvas, new XRect(box.X, box.Y, box.Width, box.Height), XColor.White);
        batch.End();
    }

    /// <summary>
    /// The camera position lands on the canvas centre, and y is subtracted because world y points
    /// up while canvas y points down. At 100 pixels per unit with the camera at the origin, world
    /// (1, 2) becomes (640, 760) on a 1080 × 1920 canvas.
    /// </summary>
    private XVec ToCanvas(Vector3 world) => new(Screen.width * 0.5f + (world.X - camX) * ppu, Screen.height * 0.5f - (world.Y - camY) * ppu);

    /// <summary>
    /// Degrees become radians, and the sign flips because the y axis does.
    /// </summary>
    private static float ScreenRotation(Transform t) => -t.rotation * (MathF.PI / 180f);

    /// <summary>Engine colours are straight alpha; the batch blends premultiplied.</summary>
    private static XColor Premultiplied(TrashTide.Engine.Core.Color c, float alpha = 1f)
    {
        // Alpha is clamped first and then multiplied into the colour: white at alpha 0.5 becomes
        // 0.5 in all four channels.
        float a = Math.Clamp(c.a * alpha, 0f, 1f);
        return new XColor(c.r * a, c.g * a, c.b * a, a);
    }

    private void DrawSprite(SpriteRenderer sr)
    {
        if (!atlas.TryGet(sr.sprite, out AtlasRegion reg)) return;
        Transform tr = sr.transform;
        Vector3 ls = tr.lossyScale;
        float w = sr.size.X * ls.X * ppu, h = sr.size.Y * ls.Y * ppu;
        if (w == 0f || h == 0f || sr.color.a <= 0f) return;
        // A negative scale mirrors the sprite, and together with flipX the two cancel out. The
        // signs must be read before the sizes are made positive below.
        bool flipH = (w < 0f) ^ sr.flipX, flipV = h < 0f;
        w = MathF.Abs(w);
        h = MathF.Abs(h);
        XColor tint = Premultiplied(sr.color);
        XVec pos = ToCanvas(tr.position);
        float rot = ScreenRotation(tr);

        // Only the first background sprite that passed the checks above is kept. Its tint is
        // darkened but stays fully opaque, so the bars show none of the black behind.
        if (marginRegion == null && sr.sortingLayer == SortingLayer.Background)
        {
            marginRegion = reg;
            var c = sr.color;
            marginTint = new XColor(c.r * MarginDim, c.g * MarginDim, c.b * MarginDim, 1f);
        }

        if (sr.sliced && reg.Border > 0)
        {
            DrawSliced(reg, pos, w, h, rot, tint);
            return;
        }
        // The batch mirrors the texture inside the quad but not the origin, so a trimmed sprite's offset is
        // mirrored here to keep the full canvas centred on the object.
        float trimX = flipH ? reg.FullWidth - reg.TrimX - reg.Width : reg.TrimX;
        float trimY = flipV ? reg.FullHeight - reg.TrimY - reg.Height : reg.TrimY;
        // The origin is the centre of the untrimmed picture, measured from the trimmed rectangle's
        // corner. With a full width of 100, a trim of 10 and a kept width of 60 it is 50 - 10 =
        // 40; mirrored, the trim becomes 100 - 60 - 10 = 30 and the origin 20.
        var origin = new XVec(reg.FullWidth * 0.5f - trimX, reg.FullHeight * 0.5f - trimY);
        // Dividing by the full size, not the trimmed one, keeps the visible part at its proper
        // share of the requested box.
        var scale = new XVec(w / reg.FullWidth, h / reg.FullHeight);
        var fx = SpriteEffects.None;
        if (flipH) fx |= SpriteEffects.FlipHorizontally;
        if (flipV) fx |= SpriteEffects.FlipVertically;
        batch.Draw(atlas.Page(reg.Page), pos, new XRect(reg.X, reg.Y, reg.Width, reg.Height), tint, rot, origin, scale, fx, 0f);
    }

    /// <summary>Nine-slice: corners keep their canvas size (shrunk together only when the box is too small for them).</summary>
    private void DrawSliced(AtlasRegion reg, XVec center, float w, float h, float rot, XColor tint)
    {
        // Half the shorter side is the limit, so opposite corners never overlap in the source.
        int b = Math.Min(reg.Border, Math.Min(reg.Width, reg.Height) / 2);
        // Corner size on the canvas. With b = 20 and a box 30 wide and 100 high the factor is 30 /
        // 40 = 0.75, so corners are 15 pixels and the middle column has no width left.
        float c = b * Math.Min(1f, Math.Min(w / (2f * b), h / (2f * b)));
        float cos = MathF.Cos(rot), sin = MathF.Sin(rot);
        Texture2D tex = atlas.Page(reg.Page);
        for (int row = 0; row < 3; row++)
        {
            int sy = row == 0 ? 0 : row == 1 ? b : reg.Height - b;
            int sh = row == 1 ? reg.Height - 2 * b : b;
            // Offsets run from the box centre to the patch's top-left corner, before rotation.
            float dy = row == 0 ? -h / 2f : row == 1 ? -h / 2f + c : h / 2f - c;
            float dh = row == 1 ? h - 2f * c : c;
            // Empty rows, like the empty columns below, are skipped; this also keeps the scale
            // from dividing by a zero source size.
            if (sh <= 0 || dh <= 0f) continue;
            for (int col = 0; col < 3; col++)
            {
                int sx = col == 0 ? 0 : col == 1 ? b : reg.Width - b;
                int sw = col == 1 ? reg.Width - 2 * b : b;
                float dx = col == 0 ? -w / 2f : col == 1 ? -w / 2f + c : w / 2f - c;
                float dw = col == 1 ? w - 2f * c : c;
                if (sw <= 0 || dw <= 0f) continue;
                // Each patch turns about its own top-left corner, so that corner must first be
                // rotated around the box centre for the nine patches to stay joined.
                var p = new XVec(center.X + dx * cos - dy * sin, center.Y + dx * sin + dy * cos);
                batch.Draw(tex, p, new XRect(reg.X + sx, reg.Y + sy, sw, sh), tint, rot, XVec.Zero,
                    new XVec(dw / sw, dh / sh), SpriteEffects.None, 0f);
            }
        }
    }

    private void DrawSlider(Slider s)
    {
        Transform tr = s.transform;
        Vector3 ls = tr.lossyScale;
        float w = MathF.Abs(s.size.X * ls.X * ppu), h = MathF.Abs(s.size.Y * ls.Y * ppu);
        if (w <= 0f || h <= 0f) return;
        XVec pos = ToCanvas(tr.position);
        float rot = ScreenRotation(tr);
        // Only the alpha of the slider's own colour is used; it fades bar and fill together.
        float alpha = s.color.a;
        AtlasRegion? back = atlas.TryGet(s.backSprite, out AtlasRegion bs) ? bs : round;
        AtlasRegion? fill = atlas.TryGet(s.fillSprite, out AtlasRegion fs) ? fs : round;
        if (back != null) DrawBox(back, pos, w, h, rot, Premultiplied(s.backColor, alpha));
        float fw = w * Math.Clamp(s.shownNormalizedValue, 0f, 1f);
        if (fill == null || fw < 0.5f) return;
        // Boxes are placed by their centre, so the fill's centre moves to keep its left end on the
        // bar's left end. For a 200-pixel bar at 0.25 the fill is 50 wide and its centre sits at
        // -100 + 25 = -75, covering -100 to -50.
        float off = -w / 2f + fw / 2f;
        var fp = new XVec(pos.X + off * MathF.Cos(rot), pos.Y + off * MathF.Sin(rot));
        DrawBox(fill, fp, fw, h, rot, Premultiplied(s.fillColor, alpha));
    }

    /// <summary>
    /// A region with a border is sliced so its corners do not stretch; any other is scaled as a
    /// whole around its untrimmed centre.
    /// </summary>
    private void DrawBox(AtlasRegion reg, XVec center, float w, float h, float rot, XColor tint)
    {
        if (reg.Border > 0) DrawSliced(reg, center, w, h, rot, tint);
        else
            batch.Draw(atlas.Page(reg.Page), center, new XRect(reg.X, reg.Y, reg.Width, reg.Height), tint, rot,
                new XVec(reg.FullWidth * 0.5f - reg.TrimX, reg.FullHeight * 0.5f - reg.TrimY),
                new XVec(w / reg.FullWidth, h / reg.FullHeight), SpriteEffects.None, 0f);
    }

    private void DrawText(Text t)
    {
        // Stays null for a numeric label, and from then on null means that the text is in
        // numberText. This spares such labels a new string each frame.
        string? str = null;
        if (t.IsNumeric)
        {
            numberText.Clear().Append(t.Prefix).Append(t.Number);
        }
        else
        {
            str = t.text;
            if (str.Length == 0) return;
        }
        if (t.color.a <= 0f) return;
        Transform tr = t.transform;
        Vector3 ls = tr.lossyScale;
        // Font sizes count in pixels at the default pixels per unit, so a camera zoomed in to
        // twice that value doubles the drawn size.
        float px = t.fontSize * MathF.Abs(ls.Y) * ppu / Screen.pixelsPerUnit;
        if (px < 2f) return;
        DynamicSpriteFont font = fonts.For(px, out float scale);
        // Zero means no limit: the text is then neither wrapped nor shrunk.
        float limit = t.maxWidth * MathF.Abs(ls.X) * ppu;
        if (t.wrap && str != null && limit > 0f) str = Wrapped(t, str, font, scale, limit);

        int lines = 1;
        int length = str?.Length ?? numberText.Length;
        for (int i = 0; i < length; i++) if (CharAt(str, i) == '\n') lines++;

        float widest;
        if (lines == 1) widest = str != null ? font.MeasureString(str).X : font.MeasureString(numberText).X;
        else
        {
            widest = 0f;
            for (int k = 0, start = 0; k < lines; k++) widest = Math.Max(widest, font.MeasureString(CopyLine(str, ref start)).X);
        }
        // Shrinks the whole label until its widest line fits, which also catches a single word
        // that wrapping cannot break. A width of 400 at scale 0.5 takes 200 pixels; with a limit
        // of 100 the scale becomes 0.25.
        if (limit > 0f && widest * scale > limit) scale *= limit / (widest * scale);

        XVec pos = ToCanvas(tr.position);
        float rot = ScreenRotation(tr);
        float lh = font.LineHeight;
        float half = lines * lh / 2f;
        XColor color = Premultiplied(t.color);
        bool outlined = t.outline.a > 0f;
        // The label's alpha is multiplied in, so the outline fades along with the text.
        XColor outline = outlined ? Premultiplied(t.outline, t.color.a) : default;
        // Seven percent of the text size, so 1.68 pixels at size 24; below about 21 the minimum of
        // 1.5 applies.
        float thick = Math.Max(1.5f, px * 0.07f);
        var sv = new XVec(scale, scale);

        for (int k = 0, start = 0; k < lines; k++)
        {
            // Stays null for a single line, which Draw then takes straight from the string or
            // number buffer without a copy.
            StringBuilder? line = null;
            float width;
            if (lines == 1) width = widest;
            else
            {
                line = CopyLine(str, ref start);
                width = font.MeasureString(line).X;
            }
            float ox = t.alignment switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Right => width,
                _ => width / 2f,
            };
            // Origins are in unscaled font pixels and centre the block vertically. Three lines of
            // height 10 get 15, 5 and -5, so they begin 15 above, 5 above and 5 below the
            // position.
            var origin = new XVec(ox, half - k * lh);
            if (outlined)
            {
                // Eight copies, 45 degrees apart, form the outline. They go first so that the text
                // covers their middle.
                for (int d = 0; d < 8; d++)
                {
                    float a = d * (MathF.PI / 4f);
                    Draw(font, str, line, new XVec(pos.X + MathF.Cos(a) * thick, pos.Y + MathF.Sin(a) * thick), outline, rot, origin, sv);
                }
            }
            Draw(font, str, line, pos, color, rot, origin, sv);
            if (t.bold) Draw(font, str, line, new XVec(pos.X + px * 0.015f, pos.Y), color, rot, origin, sv);
        }
    }

    private void Draw(DynamicSpriteFont font, string? str, StringBuilder? line, XVec pos, XColor color, float rot, XVec origin, XVec scale)
    {
        if (line != null) font.DrawText(batch, line, pos, color, rot, origin, scale);
        else if (str != null) font.DrawText(batch, str, pos, color, rot, origin, scale);
        else font.DrawText(batch, numberText, pos, color, rot, origin, scale);
    }

    private sealed class WrapCache
    {
        public string? source;
        public float limit, scale;
        public string wrapped = "";
    }

    /// <summary>
    /// Labels are held weakly, so an entry does not keep a label alive once nothing else refers to
    /// it.
    /// </summary>
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Text, WrapCache> wraps = new();

    /// <summary>
    /// The text broken at spaces so each line fits the limit; kept per label and made again only when the text or
    /// its size changes, so a steady label costs nothing.
    /// </summary>
    private string Wrapped(Text t, string str, DynamicSpriteFont font, float scale, float limit)
    {
        WrapCache cache = wraps.GetOrCreateValue(t);
        // Comparing references avoids reading the text each frame; an equal text in a new string
        // object is merely wrapped again.
        if (ReferenceEquals(cache.source, str) && cache.limit == limit && cache.scale == scale) return cache.wrapped;
        var result = new StringBuilder(str.Length + 8);
        foreach (string paragraph in str.Split('\n'))
        {
            if (result.Length > 0) result.Append('\n');
            var line = new StringBuilder();
            foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string candidate = line.Length == 0 ? word : line + " " + word;
                // The first word of a line is accepted at any width, so an overlong word gets a
                // line of its own and no empty line comes before it.
                if (line.Length > 0 && font.MeasureString(candidate).X * scale > limit)
                {
                    result.Append(line).Append('\n');
                    line.Clear().Append(word);
                }
                else line.Clear().Append(candidate);
            }
            result.Append(line);
        }
        cache.source = str;
        cache.limit = limit;
        cache.scale = scale;
        cache.wrapped = result.ToString();
        return cache.wrapped;
    }

    private char CharAt(string? str, int i) => str != null ? str[i] : numberText[i];

    /// <summary>Copies the line that begins at <paramref name="start"/> into the line buffer and moves past it.</summary>
    private StringBuilder CopyLine(string? str, ref int start)
    {
        int length = str?.Length ?? numberText.Length;
        int end = start;
        while (end < length && CharAt(str, end) != '\n') end++;
        lineText.Clear();
        if (str != null) lineText.Append(str, start, end - start);
        else lineText.Append(numberText, start, end - start);
        // Steps over the line break but never past the end, so a text ending in a break yields an
        // empty last line. The returned buffer is overwritten by the next call.
        start = Math.Min(length, end + 1);
        return lineText;
    }
}
