namespace Ruvo.Engine;

// Kept for code written against renderers with shadows; the window draws no shadows.
public enum ShadowCastingMode { Off, On, TwoSided, ShadowsOnly }
