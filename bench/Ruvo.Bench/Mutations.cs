using System.Buffers.Binary;
using System.Text;
using System.Text.RegularExpressions;

namespace Ruvo.Bench;

// How the fuzz targets change a seed: raw byte damage, and numbers of a text replaced by the
// values that catch unchecked counts and ranges.
static partial class Mutations
{
    static readonly string[] EdgeValues =
    [
        "0", "-1", "1", "3", "255", "65535", "65536", "600", "600.5", "2147483647", "2147483648", "-2147483648",
        "4294967295", "200000000", "999999999", "1e30", "1e309", "-0", "NaN", "0.0001", "-100000", "9999",
    ];

    // 1 to 4 of: a byte set, bits flipped, a span cut, repeated or dropped at the end.
    public static byte[] Bytes(byte[] seed, Random random)
    {
        var bytes = seed.ToList();
        for (int k = random.Next(1, 5); k > 0 && bytes.Count > 0; k--)
        {
            int at = random.Next(bytes.Count);
            int span = Math.Min(bytes.Count - at, random.Next(1, 64));
            switch (random.Next(5))
            {
                case 0:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 1:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 2:
                    bytes.RemoveRange(at, span);
                    break;
                case 3:
                    bytes.InsertRange(at, bytes.GetRange(at, span));
                    break;
                default:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
            }
        }
        return bytes.ToArray();
    }

    // One to three numbers of the text replaced by edge values.
    public static string Numbers(string text, Random random)
    {
        var matches = Number().Matches(text);
        if (matches.Count == 0)
            return text;
        var builder = new StringBuilder(text);
        var chosen = Enumerable.Range(0, random.Next(1, 4)).Select(_ => matches[random.Next(matches.Count)]).DistinctBy(m => m.Index).OrderByDescending(m => m.Index);
        foreach (var m in chosen)
            builder.Remove(m.Index, m.Length).Insert(m.Index, EdgeValues[random.Next(EdgeValues.Length)]);
        return builder.ToString();
    }

    public static byte[] TextNumbers(byte[] seed, Random random) =>
        Encoding.UTF8.GetBytes(Numbers(Encoding.UTF8.GetString(seed), random));

    // Half the time the numbers of the JSON chunk, repacked into a well-formed container, so the
    // reader gets past the container and meets the counts; otherwise raw damage.
    public static byte[] Glb(byte[] seed, Random random)
    {
        if (random.Next(2) == 0 || seed.Length < 20)
            return Bytes(seed, random);
        int jsonLength = (int)BinaryPrimitives.ReadUInt32LittleEndian(seed.AsSpan(12));
        var json = Encoding.UTF8.GetBytes(Numbers(Encoding.UTF8.GetString(seed, 20, jsonLength).TrimEnd(), random));
        var rest = seed.AsSpan(20 + jsonLength);
        int padded = (json.Length + 3) & ~3;
        var file = new byte[20 + padded + rest.Length];
        seed.AsSpan(0, 20).CopyTo(file);
        file.AsSpan(20, padded).Fill((byte)' ');
        json.CopyTo(file, 20);
        rest.CopyTo(file.AsSpan(20 + padded));
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(8), (uint)file.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(12), (uint)padded);
        return file;
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();
}
