using SkiaSharp;

namespace Ruvo.ContentGen.Music;

// Writes the music and the effects into the content's "Sound" folder, and draws a picture of
// every piece to check it by eye. Music is 22.05 kHz WAV by default: raylib's QOA stream from
// memory, which the window uses, crashes when it comes to the end of the file, while its WAV
// stream loops cleanly. QOA (full rate in a fifth of the space) stays ready for a player that
// streams it from disk.
public static class MusicGenerator
{
    public enum Format { Wav, Qoa }

    public static long WriteAll(IReadOnlyList<Mood> pieces, IEnumerable<string> effects, string outDir, Format format = Format.Wav)
    {
        Directory.CreateDirectory(outDir);
        long total = 0;
        Parallel.ForEach(pieces, piece =>
        {
            var bytes = format == Format.Qoa
                ? QoaEncoder.Encode(Composer.Render(piece, Dsp.RATE), 2, Dsp.RATE, loop: true)
                : WavWriter.Write(Composer.Render(piece, Dsp.RATE / 2), 2, Dsp.RATE / 2);
            File.WriteAllBytes(Path.Combine(outDir, piece.Name + (format == Format.Qoa ? ".qoa" : ".wav")), bytes);
            Interlocked.Add(ref total, bytes.Length);
        });
        Parallel.ForEach(effects, name =>
        {
            var bytes = WavWriter.Write(SoundEffects.Render(name), 1, Dsp.RATE);
            File.WriteAllBytes(Path.Combine(outDir, name + ".wav"), bytes);
            Interlocked.Add(ref total, bytes.Length);
        });
        return total;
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
