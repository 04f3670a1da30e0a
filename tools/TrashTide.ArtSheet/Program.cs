/*
 * Draws each catalogued sprite that has a recipe into a bitmap, then builds PNG contact sheets and
 * single images from those bitmaps, and writes each synthesised sound as a WAV file. The images
 * dictionary links the stages: it must be filled before Compose, Sliced and Sheet are used, since
 * they work on bitmaps taken from it by name. Timings and any missing recipes go to the console.
 * The exit code is 1 without an output folder and 0 after a full pass.
 */
using System.Diagnostics;
using SkiaSharp;
using TrashTide.Desktop.Art;
using TrashTide.Desktop.Art.Recipes;
using TrashTide.Desktop.Sound;
using TrashTide.Desktop.Sound.Recipes;
using TrashTide.Game.Content;

// Renders every sprite recipe onto contact sheets and every sound recipe to a WAV file, so the art can be looked at
// and listened to without starting the game. Usage: TrashTide.ArtSheet <output folder>
if (args.Length < 1)
{
    Console.Error.WriteLine("usage: TrashTide.ArtSheet <output folder>");
    return 1;
}
string outDir = args[0];
Directory.CreateDirectory(outDir);

// ToDictionary throws on a repeated key, so recipe names must be unique.
var recipes = SpriteBook.All().ToDictionary(r => r.Name);
var images = new Dictionary<string, SKBitmap>();
var clock = Stopwatch.StartNew();
long pixels = 0;
foreach (var entry in SpriteCatalog.All)
{
    // A missing recipe is only reported here, but creature layers and the stretched UI sprites are
    // later looked up by name without a check, so those need a recipe.
    if (!recipes.TryGetValue(entry.name, out var recipe)) { Console.WriteLine($"missing recipe: {entry.name}"); continue; }
    var bmp = new SKBitmap(new SKImageInfo(entry.width, entry.height, SKColorType.Rgba8888, SKAlphaType.Premul));
    using (var canvas = new SKCanvas(bmp))
    {
        canvas.Clear(SKColors.Transparent);
        recipe.Draw(canvas, entry.width, entry.height);
    }
    images[entry.name] = bmp;
    // The cast comes before the multiplication so that the product is computed as a long.
    pixels += (long)entry.width * entry.height;
}
Console.WriteLine($"sprites: {images.Count}, {pixels / 1e6:F2} Mpx, drawn in {clock.ElapsedMilliseconds} ms");

string[] layers = SpriteCatalog.CreatureLayers;
// Stacks the layers of one skin in CreatureLayers order, later ones covering earlier ones. Each is
// drawn at the top left without scaling, so the layers have to share the 384 by 384 frame to line
// up.
SKBitmap Compose(int skin)
{
    var bmp = new SKBitmap(384, 384, SKColorType.Rgba8888, SKAlphaType.Premul);
    using var c = new SKCanvas(bmp);
    c.Clear(SKColors.Transparent);
    foreach (string layer in layers) c.DrawBitmap(images[SpriteCatalog.Creature(skin, layer)], 0, 0);
    return bmp;
}

var composed = Enumerable.Range(0, 20).Select(s => ($"skin {s}", Compose(s))).ToList();
Sheet("creatures.png", composed, 6, 240, 240);
Directory.CreateDirectory(Path.Combine(outDir, "skins"));
foreach (var (name, bmp) in composed)
{
    using var png = bmp.Encode(SKEncodedImageFormat.Png, 90);
    // The space is replaced, so "skin 3" is saved as skin_3.png.
    File.WriteAllBytes(Path.Combine(outDir, "skins", name.Replace(' ', '_') + ".png"), png.ToArray());
}
Directory.CreateDirectory(Path.Combine(outDir, "full"));
foreach (var (name, bmp) in images.Where(kv => kv.Key.StartsWith("bg_") || kv.Key == "ui_logo"))
{
    using var png = bmp.Encode(SKEncodedImageFormat.Png, 90);
    File.WriteAllBytes(Path.Combine(outDir, "full", name + ".png"), png.ToArray());
}
// The assembled skin 0 goes in the first cell, ahead of its separate layers.
Sheet("skin0_layers.png", layers.Select(l => ($"skin0_{l}", images[$"skin0_{l}"])).Prepend(("skin 0", composed[0].Item2)).ToList(), 4, 300, 300);
Sheet("garbage_pickups_fx.png", images.Where(kv => kv.Key.StartsWith("garbage_") || kv.Key.StartsWith("food_") || kv.Key.StartsWith("pickup_") || kv.Key.StartsWith("fx_") || kv.Key.StartsWith("deco_"))
    .Select(kv => (kv.Key, kv.Value)).ToList(), 7, 200, 200);
Sheet("backgrounds.png", images.Where(kv => kv.Key.StartsWith("bg_")).Select(kv => (kv.Key, kv.Value)).ToList(), 4, 270, 480);
Sheet("ui.png", images.Where(kv => kv.Key.StartsWith("ui_") || kv.Key == "white").Select(kv => (kv.Key, kv.Value)).ToList(), 8, 180, 180);
// Shows each bordered sprite at a stretched size, 420 wide and 300 high for the panel, 60 for the
// bars and 120 for the buttons, so that distorted corners would be visible.
Sheet("ui_stretched.png", new[] { "ui_button", "ui_button_green", "ui_button_gold", "ui_panel", "ui_bar_back", "ui_bar_fill" }
    .Select(n => (n + " sliced", Sliced(images[n], SpriteCatalog.Get(n).border, n == "ui_panel" ? 420 : 420, n == "ui_panel" ? 300 : n.StartsWith("ui_bar") ? 60 : 120))).ToList(), 3, 440, 320);

// Restarted so that the time printed for sounds leaves out the drawing and the PNG files.
clock.Restart();
int sounds = 0;
foreach (SoundRecipe sound in SoundBook.All())
{
    float[] samples = sound.Synthesize(44100);
    WriteWav(Path.Combine(outDir, sound.Name + ".wav"), samples, 44100);
    // Max throws on an empty array, so a sound without samples reports a peak of 0.
    float peak = samples.Length == 0 ? 0 : samples.Max(MathF.Abs);
    Console.WriteLine($"{sound.Name}: {samples.Length / 44100f:F3} s, peak {peak:F2}{(sound.Loop ? ", loop" : "")}");
    sounds++;
}
Console.WriteLine($"sounds: {sounds}, synthesised in {clock.ElapsedMilliseconds} ms");
return 0;

// Resizes a sprite while its corners keep their size. With a border of 20, a source 100 wide has
// its centre from 20 to 80, and at a width of 420 that centre stretches to 380.
SKBitmap Sliced(SKBitmap src, int border, int w, int h)
{
    var bmp = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
    using var c = new SKCanvas(bmp);
    c.Clear(SKColors.Transparent);
    using var img = SKImage.FromBitmap(src);
    var center = new SKRectI(border, border, src.Width - border, src.Height - border);
    c.DrawImageNinePatch(img, center, new SKRect(0, 0, w, h), SKFilterMode.Linear);
    return bmp;
}

// Lays the items out row by row in cells of equal size, each with a caption below, and saves the
// result as one PNG in the output folder.
void Sheet(string file, List<(string name, SKBitmap bmp)> items, int columns, int cellW, int cellH)
{
    const int label = 22, pad = 8;
    // Rounds up so that a partly filled last row still gets space: 20 items in 6 columns give 25 /
    // 6 = 4 rows.
    int rows = (items.Count + columns - 1) / columns;
    int width = columns * (cellW + pad) + pad, height = rows * (cellH + label + pad) + pad;
    using var sheet = new SKBitmap(width, height);
    using var c = new SKCanvas(sheet);
    c.Clear(new SKColor(0x30, 0x34, 0x40));
    using var light = new SKPaint { Color = new SKColor(0xCC, 0xCC, 0xCC) };
    using var dark = new SKPaint { Color = new SKColor(0x99, 0x99, 0x99) };
    using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
    using var font = new SKFont(SKTypeface.Default, 14);
    for (int i = 0; i < items.Count; i++)
    {
        int x = pad + (i % columns) * (cellW + pad), y = pad + (i / columns) * (cellH + label + pad);
        // A checkerboard behind the picture makes transparent areas visible. Math.Min trims the
        // last squares, so a cell 200 wide ends with a strip of 8.
        for (int cy = 0; cy < cellH; cy += 16)
            for (int cx = 0; cx < cellW; cx += 16)
                c.DrawRect(x + cx, y + cy, Math.Min(16, cellW - cx), Math.Min(16, cellH - cy), ((cx + cy) / 16) % 2 == 0 ? light : dark);
        var bmp = items[i].bmp;
        // Fits the picture into the cell without distortion and enlarges it at most 1.5 times. A
        // 384 pixel creature in a 240 cell is scaled by 0.625.
        float scale = MathF.Min(1.5f, MathF.Min((float)cellW / bmp.Width, (float)cellH / bmp.Height));
        float dw = bmp.Width * scale, dh = bmp.Height * scale;
        using var img = SKImage.FromBitmap(bmp);
        c.DrawImage(img, new SKRect(x + (cellW - dw) / 2, y + (cellH - dh) / 2, x + (cellW + dw) / 2, y + (cellH + dh) / 2), new SKSamplingOptions(SKFilterMode.Linear));
        c.DrawText(items[i].name, x + cellW / 2f, y + cellH + 16, SKTextAlign.Center, font, text);
    }
    using var data = sheet.Encode(SKEncodedImageFormat.Png, 90);
    File.WriteAllBytes(Path.Combine(outDir, file), data.ToArray());
    Console.WriteLine($"wrote {file}");
}

// Writes mono 16-bit PCM, two bytes per sample. BinaryWriter stores numbers in little-endian
// order, as WAV requires.
static void WriteWav(string path, float[] samples, int rate)
{
    using var w = new BinaryWriter(File.Create(path));
    int bytes = samples.Length * 2;
    // The u8 literals write bare bytes, whereas a string would get a length prefix and spoil the
    // header. The RIFF size leaves out its own first 8 bytes, hence 36 header bytes plus the data.
    w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
    w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
    w.Write("data"u8); w.Write(bytes);
    // Clamping before the cast stops loud samples from wrapping round: 2.0 gives 65534 and is held
    // at 32767.
    foreach (float s in samples) w.Write((short)Math.Clamp(MathF.Round(s * 32767f), -32768, 32767));
}
