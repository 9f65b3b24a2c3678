/*
 * Paints the 2D layers behind and over a rendered picture and writes the result to disk. Backdrop
 * makes the image the scene is rendered against; Develop takes the rendered frame down to picture
 * size and lays bloom, effects, grade, vignette and overlay on it in that order. Scaled and Save
 * then serve finished bitmaps. Backdrop, Develop and Scaled return a new bitmap that the caller
 * owns and must dispose.
 */
using Ruvo.Engine.Imaging;
using SkiaSharp;

namespace Ruvo.Art;

// Everything a picture gets in 2D: the backdrop it is rendered in front of, and after rendering
// the scale-down, the glow of its bright parts, its light effects, colour and vignette.
public static class Darkroom
{
    // The place of the picture, cropped to its shape and softened; a plain wash where it has none.
    public static SKBitmap Backdrop(Picture picture, string contentRoot)
    {
        int w = picture.Width, h = picture.Height;
        var bitmap = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // The seed is one off from the one Develop uses, so lights painted in the backdrop do not
        // repeat the positions of the effects painted later.
        var area = new Canvas2D(w, h, picture.Seed + 1);
        var file = Path.Combine(contentRoot, "Image", "Background", picture.Background + ".png");
        if (picture.Background.Length > 0 && SKBitmap.Decode(file) is { } place)
        {
            using (place)
            {
                // The larger ratio fills the whole picture and lets the rest hang over the edges.
                // A 1600x1200 place in a 1280x720 picture gets max(0.8, 0.6) = 0.8, becomes
                // 1280x960 and loses 120 pixels at the top and at the bottom.
                float scale = Math.Max((float)w / place.Width, (float)h / place.Height);
                float pw = place.Width * scale, ph = place.Height * scale;
                using var paint = new SKPaint
                {
                    ImageFilter = picture.BackgroundBlur > 0 ? SKImageFilter.CreateBlur(picture.BackgroundBlur, picture.BackgroundBlur, SKShaderTileMode.Clamp) : null,
                };
                using var image = SKImage.FromBitmap(place);
                canvas.DrawImage(image, new SKRect((w - pw) / 2, (h - ph) / 2, (w + pw) / 2, (h + ph) / 2), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
            }
        }
        else
        {
            // An empty name asks for the wash, so it is not reported; a name whose file cannot be
            // decoded is.
            if (picture.Background.Length > 0)
                Problems.Report(picture.Path, $"no background \"{picture.Background}\" ({file})");
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [new SKColor(0xfd, 0xe8, 0xf0), new SKColor(0xe4, 0xdc, 0xfb)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, w, h, paint);
        }
        picture.Backdrop?.Invoke(canvas, area);
        return bitmap;
    }

    // The finished picture from the rendered frame (twice its size).
    public static SKBitmap Develop(Picture picture, PixelBuffer frame)
    {
        int w = picture.Width, h = picture.Height;
        using var rendered = new SKBitmap(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // Works on a copy because the loop below overwrites alpha, and the caller's frame must
        // keep its own.
        var rgba = (byte[])frame.Rgba.Clone();
        // The frame's alpha says how surfaces were blended, not how opaque the picture is.
        for (int i = 3; i < rgba.Length; i += 4)
            rgba[i] = 255;
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, rendered.GetPixels(), rgba.Length);

        var result = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(result);
        using (var image = SKImage.FromBitmap(rendered))
            canvas.DrawImage(image, new SKRect(0, 0, w, h), new SKSamplingOptions(SKCubicResampler.Mitchell));

        var mood = picture.Mood;
        // Bloom comes before the effects, so it spreads the light of the render and not that of
        // painted flakes or sparkles.
        if (mood.Bloom > 0)
            Bloom(canvas, result, mood.Bloom, h);
        // The effects and the overlay share this one random sequence. A fixed seed repeats the
        // picture, but adding or reordering an effect changes the numbers that those after it
        // draw.
        var area = new Canvas2D(w, h, picture.Seed);
        foreach (var effect in mood.Effects)
            effect.Paint(canvas, area);
        if (mood.GradeAmount > 0)
        {
            // GradeAmount becomes the alpha, so 0.25 gives 63 of 255; it has to stay within 0 to 1
            // to fit the byte.
            using var grade = new SKPaint { Color = mood.Grade.WithAlpha((byte)(255 * mood.GradeAmount)), BlendMode = SKBlendMode.SoftLight };
            canvas.DrawRect(0, 0, w, h, grade);
        }
        if (mood.Vignette > 0)
            Vignette(canvas, w, h, mood.Vignette);
        // Drawn last, so neither the grade nor the vignette changes the overlay's colours.
        picture.Overlay?.Invoke(canvas, area);
        canvas.Flush();
        return result;
    }

    // The bright parts, blurred wide and added back: lamps and highlights glow.
    static void Bloom(SKCanvas canvas, SKBitmap source, float strength, int height)
    {
        using var snapshot = SKImage.FromBitmap(source);
        const float threshold = 0.62f;
        // With the threshold at 0.62, k is about 2.63: a channel at 0.81 becomes 0.5, 1 stays 1,
        // and anything below 0.62 goes negative and is clamped to black.
        float k = 1f / (1f - threshold);
        // Keeps what is brighter than the threshold, scaled back to the full range.
        float[] matrix =
        [
            k, 0, 0, 0, -threshold * k,
            0, k, 0, 0, -threshold * k,
            0, 0, k, 0, -threshold * k,
            0, 0, 0, 1, 0,
        ];
        using var bright = SKColorFilter.CreateColorMatrix(matrix);
        float sigma = height * 0.018f;
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKImageFilter.CreateColorFilter(bright));
        // The colour filter feeds the blur, so dark areas are gone before the light spreads.
        // Screen then leaves the picture unchanged wherever the blurred layer is black.
        using var paint = new SKPaint { ImageFilter = blur, BlendMode = SKBlendMode.Screen, Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(strength, 0, 1))) };
        canvas.DrawImage(snapshot, 0, 0, paint);
    }

    static void Vignette(SKCanvas canvas, int w, int h, float amount)
    {
        var centre = new SKPoint(w / 2f, h / 2f);
        // Half the diagonal puts the last stop exactly on the corners. At 1280x720 that is about
        // 734 pixels, and the centre stays clear out to 0.55 of it, about 404.
        float r = MathF.Sqrt(w * w + h * h) / 2f;
        using var shader = SKShader.CreateRadialGradient(centre, r,
            [SKColors.Transparent, SKColors.Transparent, new SKColor(0x1a, 0x10, 0x28, (byte)(255 * amount))], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, w, h, paint);
    }

    // A smaller copy, for lists and cards.
    public static SKBitmap Scaled(SKBitmap source, int w, int h)
    {
        var result = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(result);
        using var image = SKImage.FromBitmap(source);
        canvas.DrawImage(image, new SKRect(0, 0, w, h), new SKSamplingOptions(SKCubicResampler.Mitchell));
        return result;
    }

    /// <summary>
    /// Writes to a temporary name and moves it into place once the stream is closed, so an
    /// interrupted write cannot leave half a PNG under the final name.
    /// </summary>
    public static void Save(SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var temp = file + ".tmp";
        using (var stream = File.Create(temp))
            data.SaveTo(stream);
        File.Move(temp, file, overwrite: true);
    }
}
