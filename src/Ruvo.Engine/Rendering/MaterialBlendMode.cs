namespace Ruvo.Engine;

// Opaque ignores alpha; Cutout drops pixels below the material's alpha cutoff; Transparent blends.
public enum MaterialBlendMode { Opaque, Cutout, Transparent }
