using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Lint;

// With --assets: every picture, sound and avatar that a script or table names must be in the
// content. Each missing one is reported once, where it is first named.
public sealed class AssetCheck : IContentCheck
{
    static readonly string[] SoundExtensions = [".ogg", ".wav", ".qoa"];

    public void Run(LintContext context)
    {
        AddTableIcons(context);
        var avatars = AvatarIds.ReadManifest(context.Root);
        if (avatars is not null)
            CheckAvatarsRead(context, avatars);
        var reported = new HashSet<(AssetKind, string)>();
        foreach (var use in context.WantedAssets)
        {
            if (Holds(context.Root, avatars, use) || !reported.Add((use.Kind, use.Path)))
                continue;
            context.Report(use.File, use.Line, use.Kind switch
            {
                AssetKind.Picture => $"picture \"{use.Path}\" is not in the content (no {use.Path}.png)",
                AssetKind.Sound => $"sound \"{use.Path}\" is not in the content (no {use.Path}.ogg, .wav or .qoa)",
                _ => avatars is null
                    ? $"avatar \"{use.Path}\" is not in the content (no {VRMBundle.FOLDER}/{VRMBundle.MANIFEST_FILE})"
                    : $"avatar \"{use.Path}\" is not in the content ({VRMBundle.FOLDER}/{VRMBundle.MANIFEST_FILE} gives it no file that exists)",
            });
        }
    }

    // Each avatar file of the manifest is read as the game reads it; one that the game would
    // leave out is reported with the reader's reason.
    static void CheckAvatarsRead(LintContext context, IReadOnlyDictionary<string, string> avatars)
    {
        foreach (var (id, path) in avatars)
        {
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                continue;   // a missing file is reported where the avatar is named
            }
            var name = Path.GetRelativePath(context.Root, path).Replace('\\', '/');
            if (Vrm.VrmFile.Read(bytes, name).Error is { } error)
                context.Report(name, 1, $"avatar \"{id}\" cannot be read: {error[(name.Length + 2)..]}");
        }
    }

    static bool Holds(string root, IReadOnlyDictionary<string, string>? avatars, AssetUse use) => use.Kind switch
    {
        AssetKind.Picture => Exists(root, use.Path + ".png"),
        AssetKind.Sound => SoundExtensions.Any(ext => Exists(root, use.Path + ext)),
        _ => avatars is not null && avatars.TryGetValue(use.Path, out var file) && File.Exists(file),
    };

    // Names from content stay inside the content folder.
    static bool Exists(string root, string relative) =>
        Engine.ResourcePath.IsSafe(relative) && File.Exists(Path.Combine(root, relative));

    // The icons of the dress-room entries and of the gifts in the shop.
    static void AddTableIcons(LintContext context)
    {
        foreach (var (key, rootName, element) in new[] { (DressRoomTable.KEY, DressRoomTable.ROOT, "cell"), (ShopTable.KEY, ShopTable.ROOT, "item") })
        {
            var file = "Data/" + key + ".xml";
            var root = LintContext.ReadQuietly(context.Root, file, rootName);
            if (root is null)
                continue;
            foreach (var entry in root.Descendants(element))
                if (ContentReader.Text(entry, "name") is { Length: > 0 } name)
                    context.WantAsset(AssetKind.Picture, "Image/ItemIcon/icon_" + name, file, ContentReader.LineOf(entry));
        }
    }
}
