namespace Ruvo.Vrm.Model;

// Who made an avatar and what its licence allows, as the file states it (VRM 0.x fields are
// read into the same names as VRM 1.0's).
public sealed record VrmMeta
{
    public string Name { get; init; } = "";
    public string Version { get; init; } = "";
    public IReadOnlyList<string> Authors { get; init; } = [];
    public string CopyrightInformation { get; init; } = "";
    public string ContactInformation { get; init; } = "";
    public IReadOnlyList<string> References { get; init; } = [];
    // VRM 0.x names its licence ("CC_BY", "Redistribution_Prohibited", ...); VRM 1.0 points at one.
    public string LicenseName { get; init; } = "";
    public string LicenseUrl { get; init; } = "";
    public string AvatarPermission { get; init; } = "";
    public string CommercialUsage { get; init; } = "";
    public string Modification { get; init; } = "";
}
