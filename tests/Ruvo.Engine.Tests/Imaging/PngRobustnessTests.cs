/*
 * Feeds the PNG decoder cut, damaged and random bytes and checks that each call returns either a
 * picture or false with a non-empty error. Samples lists the picture names, Sample turns a name
 * into bytes, and the two theories run once per name. The random generators have fixed seeds, so a
 * failing round comes back on the next run.
 */
using Ruvo.Engine.Imaging;

namespace Ruvo.Engine.Tests.Imaging;

/// <summary>Whatever the bytes, decoding answers false or a picture, and never throws.</summary>
public class PngRobustnessTests
{
    public static TheoryData<string> Samples => ["encoded", "interlaced palette", "grey 16", "rgba 16 interlaced"];

    [Theory]
    [MemberData(nameof(Samples))]
    public void EveryTruncationIsRefused(string sample)
    {
        byte[] png = Sample(sample);
        for (int length = 0; length < png.Length; length++)
        {
            Assert.False(Png.TryDecode(png.AsSpan(0, length), out PixelBuffer? image, out string error), $"length {length}");
            Assert.Null(image);
            Assert.NotEmpty(error);
            // The size is readable from 33 bytes on: the 8-byte signature plus the whole IHDR
            // chunk (4 length, 4 type, 13 data, 4 CRC). Decoding still fails there.
            Assert.Equal(length >= 33, Png.TryReadSize(png.AsSpan(0, length), out _, out _));
        }
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void DamagedBodiesWithRepairedCrcsNeverThrow(string sample)
    {
        byte[] original = Sample(sample);
        var random = new Random(sample.Length);
        for (int round = 0; round < 1500; round++)
        {
            byte[] png = (byte[])original.Clone();
            // One to four hits, from offset 8 on, so the signature stays whole and the damage
            // reaches the chunks.
            for (int hits = random.Next(1, 5); hits > 0; hits--)
                png[random.Next(8, png.Length)] = (byte)random.Next(256);
            // With the old CRCs a checksum test could refuse the data before the damaged fields
            // are parsed.
            PngBuilder.FixCrcs(png);

            if (Png.TryDecode(png, out PixelBuffer? image, out string error))
            {
                Assert.True(Png.TryReadSize(png, out int width, out int height));
                Assert.Equal((width, height), (image!.Width, image.Height));
            }
            else
            {
                Assert.NotEmpty(error);
            }
        }
    }

    [Fact]
    public void RandomGarbageIsRefused()
    {
        var random = new Random(7);
        for (int round = 0; round < 2000; round++)
        {
            byte[] data = new byte[random.Next(0, 200)];
            random.NextBytes(data);
            // Even rounds start with a valid signature, so the garbage gets past the first check.
            if (round % 2 == 0 && data.Length >= 8)
                PngBuilder.Signature.CopyTo(data, 0);
            Assert.False(Png.TryDecode(data, out _, out string error));
            Assert.NotEmpty(error);
            Png.TryReadSize(data, out _, out _);
        }
    }

    /// <summary>
    /// The encoded picture needs 6 * 5 * 4 = 120 bytes; the cast wraps, so i = 7 gives 259 - 256 =
    /// 3.
    /// </summary>
    private static byte[] Sample(string name) => name switch
    {
        "encoded" => Png.Encode(new PixelBuffer(6, 5, [.. Enumerable.Range(0, 120).Select(i => (byte)(i * 37))])),
        "interlaced palette" => PngFixtures.Bytes(PngFixtures.Palette2Interlaced),
        "grey 16" => PngFixtures.Bytes(PngFixtures.Grey16AllFilters),
        _ => PngFixtures.Bytes(PngFixtures.Rgba16Interlaced),
    };
}
