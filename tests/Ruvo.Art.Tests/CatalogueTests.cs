/*
 * Checks that the art catalogue makes the pictures the game asks for. The wanted paths come from
 * the episode scripts and the friend list, and each becomes its own test case looked up in one
 * shared set of catalogue paths. No picture is rendered here; only names are compared.
 */
using System.Xml.Linq;
using Ruvo.Game.Foundation;

namespace Ruvo.Art.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Being a set, it folds repeated paths into one, which is what the last test relies on when it
    /// compares counts.
    /// </summary>
    static readonly HashSet<string> Made = [.. Catalogue.Paths(Catalogue.All())];

    // What the episode scripts show: every cg, cg_mini and phone partner's icon.
    public static TheoryData<string> ScriptPictures()
    {
        // A picture shown in many episodes gives one case, and the ordinal order keeps the cases
        // in the same sequence on any machine.
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        var dir = Path.Combine(Repo.Root, "content", "Data");
        foreach (var file in Directory.EnumerateFiles(dir, "episode*.xml").Order(StringComparer.Ordinal))
            foreach (var play in XDocument.Load(file).Descendants("play"))
            {
                // A play without the needed attribute yields the bare prefix, such as
                // "Image/Illust/", and so fails as a picture that is not made instead of being
                // skipped.
                var path = (string?)play.Attribute("type") switch
                {
                    "cg" => "Image/Illust/" + (string?)play.Attribute("name"),
                    "cg_mini" => "Image/IllustMini/min_" + (string?)play.Attribute("name"),
                    "phone_on" => "Image/CharacterIcon/sms_" + (string?)play.Attribute("target"),
                    _ => null,
                };
                if (path is not null)
                    paths.Add(path);
            }
        return [.. paths];
    }

    // What the screens load for every friend: the list and the gift portraits.
    public static TheoryData<string> FriendPictures()
    {
        var data = new TheoryData<string>();
        foreach (var id in FriendIds.All)
            foreach (var prefix in new[] { "list_", "gift_" })
                data.Add("Image/CharacterIcon/" + prefix + id);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScriptPictures))]
    [MemberData(nameof(FriendPictures))]
    public void Every_picture_the_game_loads_is_made(string path) => Assert.Contains(path, Made);

    /// <summary>
    /// "Image/Illust/on_ending" needs "Image/Illust/on_ending_s" among the made paths. The slash at
    /// the end of the prefix keeps Image/IllustMini out.
    /// </summary>
    [Fact]
    public void Every_story_picture_has_the_small_copy_of_the_friends_screen()
    {
        foreach (var picture in Catalogue.All().Where(p => p.Path.StartsWith("Image/Illust/", StringComparison.Ordinal)))
            Assert.Contains(picture.Path + "_s", Made);
    }

    // Two recipes of one name would overwrite each other's picture.
    [Fact]
    public void No_two_pictures_share_a_file() =>
        Assert.Equal(Catalogue.Paths(Catalogue.All()).Count(), Made.Count);
}
