using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Ruvo.ContentGen.Music;

// Writes the music and the effects into the content's "Sound" folder, and draws a picture of
// every piece to check it by eye. Music is 44.1 kHz Ogg Vorbis by default, which raylib streams
// and loops without a gap; WAV (lossless, fourteen times the size) and QOA (a fifth of WAV)
// stay for comparing.
// Effects are short, so they stay WAV: decoded once, played at once.
public static class MusicGenerator
{
    public enum Format { Ogg, Wav, Qoa }

    // Vorbis quality 4: these pieces come out near 100 kbit/s, full bandwidth, a fourteenth of WAV.
    const string OGG_QUALITY = "4";
    // How far over the mastering ceiling a decoded piece may peak: still more than a dB under full scale.
    const double OVERSHOOT_ALLOWED_DB = 0.25;

    public static long WriteAll(IReadOnlyList<Mood> pieces, IEnumerable<string> effects, string outDir, Format format = Format.Ogg)
    {
        Directory.CreateDirectory(outDir);
        long total = 0;
        Parallel.ForEach(pieces, piece =>
        {
            string path = Path.Combine(outDir, piece.Name + "." + format.ToString().ToLowerInvariant());
            Action<short[]> write = format switch
            {
                Format.Ogg => pcm => Vorbis(pcm, piece.Seed, path),
                Format.Qoa => pcm => File.WriteAllBytes(path, QoaEncoder.Encode(pcm, 2, Dsp.RATE, loop: true)),
                _ => pcm => File.WriteAllBytes(path, WavWriter.Write(pcm, 2, Dsp.RATE)),
            };
            WriteUnderCeiling(Composer.Render(piece), write, path);
            Interlocked.Add(ref total, new FileInfo(path).Length);
        });
        Parallel.ForEach(effects, name =>
        {
            var bytes = WavWriter.Write(SoundEffects.Render(name), 1, Dsp.RATE);
            File.WriteAllBytes(Path.Combine(outDir, name + ".wav"), bytes);
            Interlocked.Add(ref total, bytes.Length);
        });
        return total;
    }

    // Sharp attacks come out of a lossy encoder up to a few dB over the ceiling: the piece is
    // mastered again under a ceiling lowered by the overshoot, at the same loudness, until it
    // decodes clean.
    static void WriteUnderCeiling(float[][] mix, Action<short[]> write, string path)
    {
        double ceiling = Mixer.PEAK_DB;
        var pcm = Mixer.Master(mix);
        for (int round = 0; ; round++)
        {
            write(pcm);
            var decoded = SoundFile.Load(path).Samples;
            double peak = 20 * Math.Log10(decoded.Max(s => Math.Abs((int)s)) / 32768.0);
            if (peak <= Mixer.PEAK_DB + OVERSHOOT_ALLOWED_DB || round == 3) return;
            ceiling -= peak - Mixer.PEAK_DB;
            pcm = Mixer.Master(mix, ceiling);
        }
    }

    // Encodes with the Vorbis reference encoder (Debian's vorbis-tools). The stream's serial
    // number comes from the piece's seed, so the same piece gives the same file.
    static void Vorbis(short[] pcm, ulong seed, string path)
    {
        string wav = path + ".wav";
        File.WriteAllBytes(wav, WavWriter.Write(pcm, 2, Dsp.RATE));
        try
        {
            string serial = (seed % int.MaxValue).ToString(CultureInfo.InvariantCulture);
            var start = new ProcessStartInfo("oggenc", ["--quiet", "--quality", OGG_QUALITY, "--serial", serial, "--output", path, wav])
            {
                RedirectStandardError = true,
            };
            Process encoder;
            try
            {
                encoder = Process.Start(start)!;
            }
            catch (Win32Exception)
            {
                throw new IOException("oggenc is not installed: the music is encoded with it (Debian and Ubuntu: sudo apt-get install vorbis-tools, or scripts/setup.sh)");
            }
            using (encoder)
            {
                string errors = encoder.StandardError.ReadToEnd();
                encoder.WaitForExit();
                if (encoder.ExitCode != 0)
                    throw new IOException($"oggenc failed on {Path.GetFileName(path)} (exit {encoder.ExitCode}): {errors.Trim()}");
            }
        }
        finally
        {
            File.Delete(wav);
        }
    }

    /// <summary>One line per sound file: its rate, channels, length, loudness as heard, peak and size.</summary>
    public static IEnumerable<string> Report(string soundDir)
    {
        foreach (var file in Directory.GetFiles(soundDir).Where(f => !Path.GetFileName(f).StartsWith('.')).Order(StringComparer.Ordinal))
        {
            var audio = SoundFile.Load(file);
            int peak = audio.Samples.Max(s => Math.Abs((int)s));
            yield return string.Create(CultureInfo.InvariantCulture,
                $"{Path.GetFileName(file),-22} {audio.SampleRate} Hz {audio.Channels} ch {audio.Frames / (double)audio.SampleRate,7:F1} s {Loudness.Heard(audio),6:F1} LUFS peak {20 * Math.Log10(peak / 32768.0),5:F1} dBFS {new FileInfo(file).Length / 1024,6} KiB");
        }
    }

    /// <summary>One strip per written piece: its spectrum over time, its loudness and the seam up close.</summary>
    public static void Sheet(string soundDir, string png)
    {
        var files = Directory.GetFiles(soundDir).Where(f => Path.GetFileName(f).StartsWith("bgm_", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();
        const int width = 1200, strip = 200;
        using var sheet = new SKBitmap(width, strip * Math.Max(1, files.Count));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var strips = files.AsParallel().AsOrdered().Select(f => ListeningSheet.Draw(SoundFile.Load(f), width, strip)).ToList();
        for (int i = 0; i < files.Count; i++)
        {
            canvas.DrawBitmap(strips[i], 0, i * strip);
            strips[i].Dispose();
            canvas.DrawText(Path.GetFileNameWithoutExtension(files[i]), 6, i * strip + 18, font, ink);
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(png, data.ToArray());
    }
}
