namespace Ruvo.Engine;

// What a camera clears before it draws. There is no sky: Skybox clears to the background colour.
public enum CameraClearFlags { Skybox, SolidColor, Depth, Nothing }
