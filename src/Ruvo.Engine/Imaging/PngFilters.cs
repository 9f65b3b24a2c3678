/*
 * Applies and undoes the PNG row filters, which replace each byte by its difference, modulo 256,
 * from a prediction based on the pixel to the left, the row above or both. Unfilter restores a row
 * in place from front to back, since later bytes may depend on restored ones. Filter reads only
 * unfiltered input, so it can work on whole vectors and finish with scalar loops that must give
 * identical results. The encoder tries each type and compares them by Score. Rows are passed
 * without their filter byte, and the row above must be at least as long, with zeros standing in
 * above the first row.
 */
using System.Numerics;

namespace Ruvo.Engine.Imaging;

/// <summary>The five PNG scanline filters, both directions.</summary>
internal static class PngFilters
{
    /// <summary>
    /// PngEncoder sizes its scratch buffer and runs its filter loop by this, so types 0 to Count -
    /// 1 must all work in Filter.
    /// </summary>
    public const int Count = 5;

    /// <summary>Undoes <paramref name="type"/> on <paramref name="row"/> in place; false for an unknown filter type.</summary>
    public static bool Unfilter(int type, Span<byte> row, ReadOnlySpan<byte> previous, int stride)
    {
        switch (type)
        {
            case 0:
                return true;
            // Left: each byte needs the restored byte one stride earlier, so the order matters and
            // whole vectors cannot be added as in AddUp. With stride 1, the bytes 10, 5, 250
            // become 10, 15, 9, wrapping at 256. The first pixel has no left neighbour and stays
            // as it is.
            case 1:
                for (int i = stride; i < row.Length; i++)
                    row[i] += row[i - stride];
                return true;
            case 2:
                AddUp(row, previous);
                return true;
            // Average: the left neighbour of the first pixel counts as zero. The sum is taken as
            // int so its ninth bit survives: 200 and 100 average to 150, where a byte sum would
            // give 22.
            case 3:
                for (int i = 0; i < stride && i < row.Length; i++)
                    row[i] += (byte)(previous[i] >> 1);
                for (int i = stride; i < row.Length; i++)
                    row[i] += (byte)((row[i - stride] + previous[i]) >> 1);
                return true;
            // For the first pixel, left and upper-left are zero, and the Paeth choice then comes
            // down to the byte above.
            case 4:
                for (int i = 0; i < stride && i < row.Length; i++)
                    row[i] += previous[i];
                for (int i = stride; i < row.Length; i++)
                    row[i] += Paeth(row[i - stride], previous[i], previous[i - stride]);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Writes <paramref name="row"/> filtered with <paramref name="type"/> into <paramref name="output"/>.</summary>
    public static void Filter(int type, ReadOnlySpan<byte> row, ReadOnlySpan<byte> previous, int stride, Span<byte> output)
    {
        int head = Math.Min(stride, row.Length);
        switch (type)
        {
            case 0:
                row.CopyTo(output);
                break;
            case 1:
                row[..head].CopyTo(output);
                // Passing the row itself as the second operand, one stride behind, subtracts each
                // byte's left neighbour.
                Subtract(row[stride..], row, output[stride..]);
                break;
            case 2:
                Subtract(row, previous, output);
                break;
            case 3:
                for (int i = 0; i < head; i++)
                    output[i] = (byte)(row[i] - (previous[i] >> 1));
                // The vector helper reports how many bytes it did after the first pixel, and this
                // loop takes the rest. For 80 bytes, stride 4 and 32-byte vectors it does 64, so
                // the loop starts at 68.
                for (int i = stride + SubtractAverage(row, previous, stride, output); i < row.Length; i++)
                    output[i] = (byte)(row[i] - ((row[i - stride] + previous[i]) >> 1));
                break;
            // Type 4 lands here, and so would any other unlisted value: unlike Unfilter, this
            // method rejects nothing, so callers must stay below Count.
            default:
                for (int i = 0; i < head; i++)
                    output[i] = (byte)(row[i] - previous[i]);
                for (int i = stride + SubtractPaeth(row, previous, stride, output); i < row.Length; i++)
                    output[i] = (byte)(row[i] - Paeth(row[i - stride], previous[i], previous[i - stride]));
                break;
        }
    }

    /// <summary>The usual filter-choice score: the sum of the filtered bytes read as signed values, by magnitude.</summary>
    public static long Score(ReadOnlySpan<byte> filtered)
    {
        long sum = 0;
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var lanes = Vector<ulong>.Zero;
            for (; i + Vector<byte>.Count <= filtered.Length; i += Vector<byte>.Count)
            {
                // Abs leaves -128 as 0x80, which read unsigned is the right magnitude.
                Vector<byte> magnitude = Vector.AsVectorByte(Vector.Abs(new Vector<sbyte>(filtered[i..])));
                // Adding the halves after each widening keeps the sums within their lanes: at most
                // 256 in 16 bits, 512 in 32 and 1024 in 64 per vector.
                Vector.Widen(magnitude, out Vector<ushort> low, out Vector<ushort> high);
                Vector.Widen(low + high, out Vector<uint> a, out Vector<uint> b);
                Vector.Widen(a + b, out Vector<ulong> c, out Vector<ulong> d);
                lanes += c + d;
            }
            sum = (long)Vector.Sum(lanes);
        }
        // Bytes left over from the vectors, or the whole row without them. The cast to int comes
        // before Abs because Abs of the sbyte -128 would throw. A byte of 200 reads as -56 and
        // adds 56.
        for (; i < filtered.Length; i++)
            sum += Math.Abs((int)(sbyte)filtered[i]);
        return sum;
    }

    /// <summary>
    /// Picks whichever of left, above and upper-left is nearest to a + b - c. For 10, 20 and 12 the
    /// estimate is 18, the distances are 8, 2 and 6, and 20 wins. Ties go to a, then b; another
    /// order would give wrong pixels for files from other encoders.
    /// </summary>
    private static byte Paeth(int a, int b, int c)
    {
        int pa = Math.Abs(b - c);
        int pb = Math.Abs(a - c);
        int pc = Math.Abs(a + b - 2 * c);
        if (pa <= pb && pa <= pc)
            return (byte)a;
        return pb <= pc ? (byte)b : (byte)c;
    }

    /// <summary>
    /// The row above is already restored and no byte depends on another in this row, so whole
    /// vectors can be added. Vector byte sums wrap just as the scalar loop's do.
    /// </summary>
    private static void AddUp(Span<byte> row, ReadOnlySpan<byte> previous)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            for (; i + Vector<byte>.Count <= row.Length; i += Vector<byte>.Count)
                (new Vector<byte>(row[i..]) + new Vector<byte>(previous[i..])).CopyTo(row[i..]);
        }
        for (; i < row.Length; i++)
            row[i] += previous[i];
    }

    /// <summary>Average-filters whole vectors from byte <paramref name="stride"/> on; returns how many bytes it did.</summary>
    private static int SubtractAverage(ReadOnlySpan<byte> row, ReadOnlySpan<byte> previous, int stride, Span<byte> output)
    {
        if (!Vector.IsHardwareAccelerated)
            return 0;
        int done = 0;
        // Left neighbours come from the unfiltered row, not from output, so no vector depends on
        // the one before.
        for (int i = stride; i + Vector<byte>.Count <= row.Length; i += Vector<byte>.Count, done += Vector<byte>.Count)
        {
            var left = new Vector<byte>(row[(i - stride)..]);
            var up = new Vector<byte>(previous[i..]);
            // floor((left + up) / 2) without leaving 8 bits.
            Vector<byte> average = (left & up) + Vector.ShiftRightLogical(left ^ up, 1);
            (new Vector<byte>(row[i..]) - average).CopyTo(output[i..]);
        }
        return done;
    }

    /// <summary>Paeth-filters whole vectors from byte <paramref name="stride"/> on; returns how many bytes it did.</summary>
    private static int SubtractPaeth(ReadOnlySpan<byte> row, ReadOnlySpan<byte> previous, int stride, Span<byte> output)
    {
        if (!Vector.IsHardwareAccelerated)
            return 0;
        int done = 0;
        for (int i = stride; i + Vector<byte>.Count <= row.Length; i += Vector<byte>.Count, done += Vector<byte>.Count)
        {
            Vector.Widen(new Vector<byte>(row[(i - stride)..]), out Vector<ushort> aLow, out Vector<ushort> aHigh);
            Vector.Widen(new Vector<byte>(previous[i..]), out Vector<ushort> bLow, out Vector<ushort> bHigh);
            Vector.Widen(new Vector<byte>(previous[(i - stride)..]), out Vector<ushort> cLow, out Vector<ushort> cHigh);
            // Each prediction is one of the byte inputs, so narrowing back to 8 bits loses
            // nothing.
            Vector<byte> predicted = Vector.Narrow(Paeth(aLow, bLow, cLow), Paeth(aHigh, bHigh, cHigh));
            (new Vector<byte>(row[i..]) - predicted).CopyTo(output[i..]);
        }
        return done;
    }

    private static Vector<ushort> Paeth(Vector<ushort> a, Vector<ushort> b, Vector<ushort> c)
    {
        // Signed lanes are needed because the differences can be negative; 16 bits suffice, as the
        // largest magnitude is 510.
        Vector<short> sa = Vector.AsVectorInt16(a), sb = Vector.AsVectorInt16(b), sc = Vector.AsVectorInt16(c);
        Vector<short> pa = Vector.Abs(sb - sc);
        Vector<short> pb = Vector.Abs(sa - sc);
        Vector<short> pc = Vector.Abs(sa + sb - sc - sc);
        // These masks must keep the tie order of the scalar Paeth, since one row may be filtered
        // partly by each.
        Vector<short> pickA = Vector.LessThanOrEqual(pa, pb) & Vector.LessThanOrEqual(pa, pc);
        Vector<short> pickB = Vector.LessThanOrEqual(pb, pc);
        Vector<short> chosen = Vector.ConditionalSelect(pickA, sa, Vector.ConditionalSelect(pickB, sb, sc));
        return Vector.AsVectorUInt16(chosen);
    }

    /// <summary>output = a - b byte-wise, over the length of <paramref name="a"/>.</summary>
    private static void Subtract(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, Span<byte> output)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            for (; i + Vector<byte>.Count <= a.Length; i += Vector<byte>.Count)
                (new Vector<byte>(a[i..]) - new Vector<byte>(b[i..])).CopyTo(output[i..]);
        }
        for (; i < a.Length; i++)
            output[i] = (byte)(a[i] - b[i]);
    }
}
