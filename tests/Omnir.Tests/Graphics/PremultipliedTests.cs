namespace Omnir.Tests;

public sealed class PremultipliedTests
{
    // Every channel against every alpha, in a run whose length leaves a tail of single pixels after the groups of four.
    [Fact]
    public void Multiplies_each_colour_by_its_alpha_rounded_to_the_nearest_step()
    {
        var plain = new Color32[256 * 256 + 3];
        for (var index = 0; index < plain.Length; index++)
        {
            var (channel, alpha) = ((byte)(index % 256), (byte)(index / 256 % 256));
            plain[index] = new Color32(channel, (byte)(255 - channel), (byte)(channel / 2), alpha);
        }
        var result = new Color32[plain.Length];

        Premultiplied.From(plain, result);

        for (var index = 0; index < plain.Length; index++)
        {
            var (pixel, alpha) = (plain[index], plain[index].A);
            Assert.Equal(
                new Color32(Rounded(pixel.R, alpha), Rounded(pixel.G, alpha), Rounded(pixel.B, alpha), alpha),
                result[index]);
        }
    }

    private static byte Rounded(byte channel, byte alpha) => (byte)Math.Round(channel * alpha / 255.0);
}
