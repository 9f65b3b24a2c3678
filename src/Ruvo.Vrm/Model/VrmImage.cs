namespace Ruvo.Vrm.Model;

internal sealed record VrmImage(string Name, ReadOnlyMemory<byte> Data, bool IsPng);

// A picture with its sampling; -1 when the texture names no image this reader can use.
internal sealed record VrmTexture(int Image, Ruvo.Engine.TextureSampling Sampling);
