namespace Ruvo.Vrm.Model;

// Which extension a file was read from; everything after the reader sees the same model either way.
public enum VrmSourceVersion { Vrm0, Vrm1 }
