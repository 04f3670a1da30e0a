using TrashTide.Desktop.Sound;

namespace TrashTide.Tests.Desktop;

public sealed class SoundRecipesTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.5f, -16384)]
    [InlineData(1f, 32767)]
    [InlineData(1.7f, 32767)]     // an overshooting synth clips instead of wrapping into a loud click
    [InlineData(-3f, -32768)]
    [InlineData(float.NaN, 0)]
    public void Samples_become_little_endian_16_bit_and_clip(float sample, int expected)
    {
        byte[] pcm = SoundRecipes.ToPcm16(new[] { sample });

        Assert.Equal(2, pcm.Length);
        Assert.Equal(expected, (short)(pcm[0] | pcm[1] << 8));
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, -1f)]
    [InlineData(1.5f, 0.585f)]
    [InlineData(4f, 1f)]          // beyond an octave the output cannot follow: held at its limit
    [InlineData(0f, 0f)]
    [InlineData(-1f, 0f)]
    public void Pitch_factor_maps_to_octaves(float pitch, float shift)
    {
        Assert.Equal(shift, SoundRecipes.PitchShift(pitch), 0.001f);
    }
}
