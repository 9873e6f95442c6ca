/*
 * Checks that PeerWindow counts distinct colours in binary PPM pictures and gives 0 for anything
 * it cannot read whole.
 */
using System.Text;

namespace Galewing.Tests;

public sealed class PeerWindowTests
{
    /// <summary>
    /// The cut picture needs 3 x 1 x 3 = 9 bytes of pixels but has 5. Comments and spaces between
    /// header fields are allowed.
    /// </summary>
    public static TheoryData<string, byte[], int> Pictures => new()
    {
        { "two of three pixels alike", Ppm("P6\n3 1\n255\n", [9, 9, 9, 9, 9, 9, 0, 0, 0]), 2 },
        { "a comment in the header", Ppm("P6\n# made here\n2 1 255\n", [1, 2, 3, 3, 2, 1]), 2 },
        { "cut short", Ppm("P6\n3 1\n255\n", [9, 9, 9, 0, 0]), 0 },
        { "16-bit channels", Ppm("P6\n1 1\n65535\n", [0, 0, 0, 0, 0, 0]), 0 },
        { "not a picture", Encoding.ASCII.GetBytes("import: unable to grab"), 0 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_photograph_counts_the_colours_of_a_whole_binary_picture_and_of_nothing_else(
        string picture, byte[] bytes, int colours)
    {
        Assert.True(PeerWindow.CountColours(bytes) == colours, picture);
    }

    private static byte[] Ppm(string header, byte[] pixels) => [.. Encoding.ASCII.GetBytes(header), .. pixels];
}
