using Raylib_cs;
using Ruvo.Engine;
using RL = Raylib_cs.Raylib;
using GpuTexture = Raylib_cs.Texture2D;

namespace Ruvo.Platform.Raylib;

// The graphics-memory side of the engine's textures. Pictures are uploaded on first use and
// again when their version changes, bottom row first so that every texture, render targets
// included, has v = 0 at the bottom. A picture not drawn for a while is dropped and uploaded
// again if it comes back. Render targets live until released or collected.
internal sealed unsafe class TextureCache : IDisposable
{
    const int UnusedFramesBeforeDrop = 600;

    sealed class Upload
    {
        public GpuTexture Gpu;
        public int Version;
        public int LastUsed;
        public GlSampling? Sampling;
    }

    sealed class Target
    {
        public required WeakReference<RenderTexture> Owner;
        public RenderTexture2D Gpu;
        public GlSampling? Sampling;
    }

    readonly Dictionary<Ruvo.Engine.Texture2D, Upload> _uploads = new(ReferenceEqualityComparer.Instance);
    // Uploaded ahead of their first draw; never dropped for lack of use.
    readonly HashSet<Ruvo.Engine.Texture2D> _kept = new(ReferenceEqualityComparer.Instance);
    readonly List<Target> _targets = new();
    readonly System.Runtime.CompilerServices.ConditionalWeakTable<RenderTexture, Target> _targetOf = new();
    byte[] _flipped = [];
    int _frame;

    public static GpuTexture White => new()
    {
        Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };

    // What a shader samples for the texture; white for none.
    public GpuTexture Get(Texture? texture)
    {
        switch (texture)
        {
            case Ruvo.Engine.Texture2D picture:
            {
                var gpu = Picture(picture, out var up);
                return gpu.Id == 0 ? White : Sampled(ref up.Gpu, picture, ref up.Sampling);
            }
            case RenderTexture target:
            {
                var t = Entry(target);
                // A target changes every frame: it never gets mipmaps.
                return Sampled(ref t.Gpu.Texture, target.Sampling with { Mipmaps = MipmapMode.None }, ref t.Sampling);
            }
            default:
                return White;
        }
    }

    public void Keep(Ruvo.Engine.Texture2D picture)
    {
        Picture(picture, out _);
        _kept.Add(picture);
    }

    static GpuTexture Sampled(ref GpuTexture gpu, Ruvo.Engine.Texture2D picture, ref GlSampling? current)
    {
        // Mipmaps are made once per upload, on the first draw that wants them.
        if (picture.Sampling.Mipmaps != MipmapMode.None && gpu.Mipmaps <= 1)
        {
            RL.GenTextureMipmaps(ref gpu);
            current = null;
        }
        return Sampled(ref gpu, picture.Sampling, ref current);
    }

    // Sets the parameters only when they change: each change is a round of GL calls.
    static GpuTexture Sampled(ref GpuTexture gpu, TextureSampling sampling, ref GlSampling? current)
    {
        var wanted = GlSampling.Of(sampling, gpu.Mipmaps > 1);
        if (current != wanted)
        {
            Rlgl.TextureParameters(gpu.Id, GlSampling.TextureMagFilter, wanted.MagFilter);
            Rlgl.TextureParameters(gpu.Id, GlSampling.TextureMinFilter, wanted.MinFilter);
            Rlgl.TextureParameters(gpu.Id, GlSampling.TextureWrapS, wanted.WrapS);
            Rlgl.TextureParameters(gpu.Id, GlSampling.TextureWrapT, wanted.WrapT);
            current = wanted;
        }
        return gpu;
    }

    GpuTexture Picture(Ruvo.Engine.Texture2D picture, out Upload up)
    {
        if (!_uploads.TryGetValue(picture, out up!))
        {
            up = new Upload { Version = picture.version - 1 };
            _uploads[picture] = up;
        }
        up.LastUsed = _frame;
        if (up.Version != picture.version)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            var pixels = picture.pixels;
            Flip(pixels.Rgba, pixels.Width, pixels.Height);
            fixed (byte* data = _flipped)
            {
                if (up.Gpu.Id != 0 && up.Gpu.Width == pixels.Width && up.Gpu.Height == pixels.Height)
                {
                    RL.UpdateTexture(up.Gpu, data);
                    // The old mipmaps show the old pixels; they are made again when wanted.
                    up.Gpu.Mipmaps = 1;
                }
                else
                {
                    if (up.Gpu.Id != 0)
                        RL.UnloadTexture(up.Gpu);
                    up.Gpu = RL.LoadTextureFromImage(new Image
                    {
                        Data = data, Width = pixels.Width, Height = pixels.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
                    });
                    up.Sampling = null;
                }
            }
            up.Version = picture.version;
            GpuUploadStats.AddTexture(start);
        }
        return up.Gpu;
    }

    void Flip(byte[] rgba, int width, int height)
    {
        int stride = width * 4;
        if (_flipped.Length < rgba.Length)
            _flipped = new byte[rgba.Length];
        for (int row = 0; row < height; row++)
            Buffer.BlockCopy(rgba, row * stride, _flipped, (height - 1 - row) * stride, stride);
    }

    // The framebuffer a camera or a blit draws into, made on first use.
    public RenderTexture2D TargetOf(RenderTexture texture) => Entry(texture).Gpu;

    Target Entry(RenderTexture texture)
    {
        if (_targetOf.TryGetValue(texture, out var t))
            return t;
        t = new Target { Owner = new WeakReference<RenderTexture>(texture), Gpu = RL.LoadRenderTexture(texture.width, texture.height) };
        // A new target reads as transparent, like one without a window. Filling the texture
        // directly leaves the framebuffer being drawn into, if any, alone.
        fixed (byte* zeros = new byte[texture.width * texture.height * 4])
            RL.UpdateTexture(t.Gpu.Texture, zeros);
        _targets.Add(t);
        _targetOf.AddOrUpdate(texture, t);
        return t;
    }

    public void Release(RenderTexture texture)
    {
        if (!_targetOf.TryGetValue(texture, out var t))
            return;
        _targetOf.Remove(texture);
        _targets.Remove(t);
        RL.UnloadRenderTexture(t.Gpu);
    }

    public void EndFrame()
    {
        _frame++;
        if (_frame % 120 != 0)
            return;
        foreach (var (picture, up) in _uploads.Where(p => _frame - p.Value.LastUsed > UnusedFramesBeforeDrop && !_kept.Contains(p.Key)).ToList())
        {
            if (up.Gpu.Id != 0)
                RL.UnloadTexture(up.Gpu);
            _uploads.Remove(picture);
        }
        for (int i = _targets.Count - 1; i >= 0; i--)
            if (!_targets[i].Owner.TryGetTarget(out _))
            {
                RL.UnloadRenderTexture(_targets[i].Gpu);
                _targets.RemoveAt(i);
            }
    }

    public void Dispose()
    {
        foreach (var up in _uploads.Values)
            if (up.Gpu.Id != 0)
                RL.UnloadTexture(up.Gpu);
        _uploads.Clear();
        _kept.Clear();
        foreach (var t in _targets)
            RL.UnloadRenderTexture(t.Gpu);
        _targets.Clear();
    }
}
