/*
 * Draws a decoded piece as one bitmap for checking by eye. Draw mixes the channels to mono, then
 * fills the spectrum column by column through Transform and Heat, the peak strip under it and the
 * seam panel in the rightmost 200 pixels. The piece is treated as a loop, so reads past its end
 * wrap to its start. It must last at least 40 ms, or the seam's first index would be negative. The
 * caller owns the returned bitmap.
 */
using SkiaSharp;

namespace Ruvo.ContentGen.Music;

// A picture of a piece: a log-frequency spectrum over time on top, the loudness below it and,
// at the right, the last and first 40 ms side by side, where a click at the seam would show.
public static class ListeningSheet
{
    const int FFT = 2048;

    public static SKBitmap Draw(QoaDecoder.Audio audio, int width, int height)
    {
        var mono = new float[audio.Frames];
        // Dividing by the channel count as well averages them, so 16-bit samples stay within -1 to
        // 1.
        for (int i = 0; i < mono.Length; i++)
            for (int c = 0; c < audio.Channels; c++)
                mono[i] += audio.Samples[i * audio.Channels + c] / (32768f * audio.Channels);
        int seamWidth = 200, specWidth = width - seamWidth, specHeight = height - 50;
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(12, 12, 20));

        var window = Enumerable.Range(0, FFT).Select(i => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / FFT)).ToArray();
        var re = new double[FFT];
        var im = new double[FFT];
        for (int x = 0; x < specWidth; x++)
        {
            // The product is taken as long because it outgrows an int: column 1000 of a two-minute
            // piece at 44100 Hz is already 5.3 billion. The window runs forward from this sample.
            long centre = (long)x * mono.Length / specWidth;
            for (int i = 0; i < FFT; i++)
            {
                re[i] = mono[(int)((centre + i) % mono.Length)] * window[i];
                im[i] = 0;
            }
            Transform(re, im);
            for (int y = 0; y < specHeight; y++)
            {
                // 40 Hz at the bottom to 16 kHz at the top.
                double hz = 40 * Math.Pow(400, 1 - (double)y / specHeight);
                // At 44100 Hz a bin is about 21.5 Hz wide, so 800 Hz reads bin 37. The clamp skips
                // the constant bin 0 and, at low sample rates, repeats bin 1023 for rows above
                // Nyquist.
                int bin = Math.Clamp((int)(hz * FFT / audio.SampleRate), 1, FFT / 2 - 1);
                // The tiny addend keeps silence at -120 dB instead of minus infinity. The next
                // line maps -10 to 60 dB onto 0 to 1.
                double db = 10 * Math.Log10(re[bin] * re[bin] + im[bin] * im[bin] + 1e-12);
                bitmap.SetPixel(x, y, Heat(Math.Clamp((db + 10) / 70, 0, 1)));
            }
        }

        using var wave = new SKPaint { Color = new SKColor(120, 200, 255) };
        for (int x = 0; x < specWidth; x++)
        {
            // Each column ends where the next begins, so no sample is skipped; in a very short
            // piece a column may be empty and shows peak 0.
            int from = (int)((long)x * mono.Length / specWidth), to = (int)((long)(x + 1) * mono.Length / specWidth);
            float peak = 0;
            for (int i = from; i < to; i++) peak = Math.Max(peak, Math.Abs(mono[i]));
            canvas.DrawLine(x, height - 25 - peak * 24, x, height - 25 + peak * 24, wave);
        }

        // The seam: 40 ms before the loop point, a red line, 40 ms after it.
        int span = (int)(0.04 * audio.SampleRate);
        using var line = new SKPaint { Color = new SKColor(255, 230, 150), StrokeWidth = 1, IsAntialias = true };
        float mid = height / 2f, previousY = mid;
        for (int k = 0; k < 2 * span; k++)
        {
            // k = 0 reads 40 ms before the end and k = span reads sample 0, which lands in the
            // middle of the panel under the red line.
            float sample = mono[(mono.Length - span + k) % mono.Length];
            float x0 = specWidth + (float)k * seamWidth / (2 * span), y0 = mid - sample * (height / 2f - 4);
            if (k > 0) canvas.DrawLine(x0 - (float)seamWidth / (2 * span), previousY, x0, y0, line);
            previousY = y0;
        }
        using var seam = new SKPaint { Color = SKColors.Red };
        canvas.DrawLine(specWidth + seamWidth / 2f, 0, specWidth + seamWidth / 2f, height, seam);
        return bitmap;
    }

    /// <summary>
    /// Takes v from 0 to 1. Red fills first and green joins from 0.3, so 0.5 gives an orange of
    /// about (255, 102, 20).
    /// </summary>
    static SKColor Heat(double v) => new(
        (byte)(255 * Math.Clamp(v * 2.2, 0, 1)),
        (byte)(255 * Math.Clamp(v * 2 - 0.6, 0, 1)),
        (byte)(255 * Math.Clamp(0.4 + v * 3 - 2.2, 0, 1) + 40 * (1 - v)));

    // An in-place radix-2 FFT.
    static void Transform(double[] re, double[] im)
    {
        int n = re.Length;
        // Puts the samples in bit-reversed order, which the in-place passes below need; the length
        // must be a power of two. For 2048, index 1 pairs with 1024 and 3 with 1536, and i < j
        // swaps each pair only once.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            double angle = -2 * Math.PI / len;
            for (int i = 0; i < n; i += len)
                for (int k = 0; k < len / 2; k++)
                {
                    double wr = Math.Cos(angle * k), wi = Math.Sin(angle * k);
                    double xr = re[i + k + len / 2] * wr - im[i + k + len / 2] * wi;
                    double xi = re[i + k + len / 2] * wi + im[i + k + len / 2] * wr;
                    // The far half is written first because it needs the near value before the +=
                    // lines change it.
                    re[i + k + len / 2] = re[i + k] - xr;
                    im[i + k + len / 2] = im[i + k] - xi;
                    re[i + k] += xr;
                    im[i + k] += xi;
                }
        }
    }
}
