/*
 * Holds the drawing and sound recipes to their catalogues and checks that what they produce is
 * usable. The tests take their recipes from SpriteBook or SoundBook, run them straight into a
 * bitmap or a sample array, and inspect the pixels or samples. They share no state, so they can
 * run in any order.
 */
using SkiaSharp;
using TrashTide.Desktop.Art.Recipes;
using TrashTide.Desktop.Sound.Recipes;
using TrashTide.Game.Content;

namespace TrashTide.Tests.Art;

public class RecipeCoverageTests
{
    [Fact]
    public void EverySpriteNameHasExactlyOneRecipeAndNoStrayOnes()
    {
        // Kept as a list so that repeated names survive to be counted; a repeat would also make
        // ToDictionary throw in the tests below.
        var names = SpriteBook.All().Select(r => r.Name).ToList();
        var duplicates = names.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(duplicates);
        var catalogue = SpriteCatalog.All.Select(e => e.name).ToHashSet();
        // The two set differences look in opposite directions: first catalogue names without a
        // recipe, then recipes the catalogue lacks.
        Assert.Empty(catalogue.Except(names));
        Assert.Empty(names.Except(catalogue));
    }

    [Fact]
    public void EveryRecipeDrawsSomethingOnItsCanvas()
    {
        var recipes = SpriteBook.All().ToDictionary(r => r.Name);
        var blank = new List<string>();
        foreach (var entry in SpriteCatalog.All)
        {
            using var bmp = new SKBitmap(new SKImageInfo(entry.width, entry.height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bmp))
            {
                canvas.Clear(SKColors.Transparent);
                recipes[entry.name].Draw(canvas, entry.width, entry.height);
            }
            // One pixel that is not fully transparent is enough. Names are collected so a failure
            // lists all blank sprites at once.
            if (!bmp.Pixels.Any(p => p.Alpha > 0)) blank.Add(entry.name);
        }
        Assert.Empty(blank);
    }

    [Fact]
    public void CreatureLayersOfOneSkinAreDifferentPictures()
    {
        // a layer accidentally drawn by the wrong part (or the whole creature on every layer) would stack wrongly
        var recipes = SpriteBook.All().ToDictionary(r => r.Name);
        for (int skin = 0; skin < 20; skin++)
        {
            var hashes = SpriteCatalog.CreatureLayers.Select(layer =>
            {
                using var bmp = new SKBitmap(384, 384, SKColorType.Rgba8888, SKAlphaType.Premul);
                using (var canvas = new SKCanvas(bmp)) recipes[SpriteCatalog.Creature(skin, layer)].Draw(canvas, 384, 384);
                return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bmp.Bytes));
            }).ToList();
            // Layers with identical pixels hash alike, so Distinct drops one and the counts
            // differ.
            Assert.Equal(hashes.Count, hashes.Distinct().Count());
        }
    }

    [Fact]
    public void EverySoundHasARecipeOfTheCatalogueLengthWithinRangeAndAudible()
    {
        const int rate = 22050;
        var recipes = SoundBook.All().ToDictionary(r => r.Name);
        Assert.Equal(SoundCatalog.Lengths.Keys.OrderBy(n => n), recipes.Keys.OrderBy(n => n));
        foreach (var (name, seconds) in SoundCatalog.Lengths)
        {
            float[] samples = recipes[name].Synthesize(rate);
            // Allows one sample per second plus one for rounding: 2 seconds at 22050 Hz may give
            // 44097 to 44103 samples.
            Assert.InRange(samples.Length, seconds * rate - seconds - 1, seconds * rate + seconds + 1);
            Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
            Assert.True(samples.Max(MathF.Abs) > 0.1f, $"{name} is silent");
            Assert.Equal(name.StartsWith("music_"), recipes[name].Loop);
        }
    }

    [Fact]
    public void MusicLoopsJoinWithoutAJump()
    {
        // the last and first samples of a loop are neighbours when it repeats
        foreach (var recipe in SoundBook.All().Where(r => r.Loop))
        {
            float[] s = recipe.Synthesize(22050);
            float seam = MathF.Abs(s[0] - s[^1]);
            // The 99.9th percentile of the steps between neighbours, so a few sharp attacks do not
            // set the limit: of 22049 sorted steps, index 22027 is taken and 21 lie above it.
            float typical = Enumerable.Range(1, s.Length - 1).Select(i => MathF.Abs(s[i] - s[i - 1])).OrderBy(d => d).ElementAt((int)(s.Length * 0.999));
            Assert.True(seam <= typical, $"{recipe.Name} jumps by {seam} at its loop point");
        }
    }
}
