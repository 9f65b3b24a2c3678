using System.Numerics;
using System.Runtime.CompilerServices;
using Ruvo.Engine;

namespace Ruvo.Vrm.Tests.Fixtures;

// Loading helpers and the avatar files the tests share.
internal static class Avatars
{
    // A VRM 1.0 file written by another tool (tests/testdata/vrm/, with its README).
    public static readonly string OtherToolFile = Path.Combine(RepositoryRoot(), "tests", "testdata", "vrm", "VRMC_vrm_expressions_isBinary_Overrides.vrm");

    public static byte[] Tiny(int version) => version == 0 ? TinyAvatar.Vrm0() : TinyAvatar.Vrm1();

    public static VrmAvatar Load(byte[] file, string path = "tiny.vrm")
    {
        Assert.True(VrmLoader.TryLoad(file, path, out var avatar, out var error), error);
        return avatar;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    public static void AssertNear(Color expected, Color actual) =>
        AssertNear(new Vector3(expected.r, expected.g, expected.b), new Vector3(actual.r, actual.g, actual.b));

    // Found from this source file, since builds may put the test output anywhere.
    static string RepositoryRoot([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    public static Transform Node(VrmAvatar avatar, string name) =>
        avatar.transform.FindDeep(name) ?? throw new Xunit.Sdk.XunitException($"no node {name}");
}
