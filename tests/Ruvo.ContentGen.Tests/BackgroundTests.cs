/*
 * Checks the background generator from place names to finished pictures. PlaceNames gathers names
 * from story sources and built scripts, Place.Of turns a name and description into a kind, hour
 * and weather, and BackgroundGenerator draws the result. Some tests run on the repository's real
 * story, so a new scene there can fail them without a code change; others use small made-up inputs
 * in temporary folders.
 */
using System.Runtime.CompilerServices;
using Ruvo.ContentGen.Backgrounds;
using SkiaSharp;

namespace Ruvo.ContentGen.Tests;

public class BackgroundTests
{
    /// <summary>
    /// The compiler fills in this source file's path, so the folders are found from where the tests
    /// were compiled, not from where they run. Two steps up from here is the repository root.
    /// </summary>
    static string RepoDir(string[] parts, [CallerFilePath] string here = "") =>
        Path.Combine([Path.GetDirectoryName(here)!, "..", "..", .. parts]);

    static IReadOnlyList<Place> StoryPlaces() => PlaceNames.WithVariants(PlaceNames.Load(RepoDir(["tools", "story", "src"]), RepoDir(["content", "Data"])));

    [Fact]
    public void Every_place_of_the_story_is_drawn_the_same_twice_and_at_full_size()
    {
        var places = StoryPlaces();
        // The names are collected here without PlaceNames, so a name its loader misses is noticed.
        // The space in "bg " keeps out "bgm bgm_daily", and the second trim turns "bg
        // harbour_night" into "harbour_night".
        var bgCommands = Directory.GetFiles(RepoDir(["tools", "story", "src"]), "*.story")
            .SelectMany(File.ReadLines).Select(l => l.Trim()).Where(l => l.StartsWith("bg ", StringComparison.Ordinal))
            .Select(l => l[3..].Trim()).ToHashSet();
        // An empty set is a subset of anything, so without this a wrong folder would pass the next
        // check.
        Assert.NotEmpty(bgCommands);
        var variants = PlaceNames.Variants.Select(v => v.Name).ToHashSet();
        // Subset takes the larger set first. The variants are taken out of it, so each command
        // must match a place that is not a variant.
        Assert.Subset(places.Select(p => p.Name).Where(n => !variants.Contains(n)).ToHashSet(), bgCommands);
        Assert.Subset(places.Select(p => p.Name).ToHashSet(), variants);

        // Drawn in parallel both times, so pictures sharing anything between threads would show here.
        string first = Directory.CreateTempSubdirectory("bg1").FullName, second = Directory.CreateTempSubdirectory("bg2").FullName;
        BackgroundGenerator.WriteAll(places, first);
        // The reversed order also shows a picture that depends on what was drawn before it.
        BackgroundGenerator.WriteAll(places.Reverse().ToList(), second);
        var unpainted = new List<string>();
        foreach (var name in bgCommands.Union(variants).Order())
        {
            var bytes = File.ReadAllBytes(Path.Combine(first, name + ".png"));
            Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(second, name + ".png")));
            using var file = SKBitmap.Decode(bytes);
            Assert.True(file.Width >= 1920 && file.Height >= 1080, $"{name}: {file.Width}x{file.Height}");
            // Exactly 16:9, multiplied out to avoid fractions: 9 * 1920 and 16 * 1080 are both
            // 17280.
            Assert.Equal(9 * file.Width, 16 * file.Height);
            // The file is stored without alpha, so holes are looked for in the drawing itself.
            using var picture = BackgroundGenerator.Draw(places.Single(p => p.Name == name));
            var holes = new List<(int, int)>();
            // Every second pixel both ways is a quarter of the picture, so the count reported is
            // of samples, and a lone hole at an odd position goes unseen.
            for (int y = 0; y < picture.Height; y += 2)
                for (int x = 0; x < picture.Width; x += 2)
                    if (picture.GetPixel(x, y).Alpha != 255) holes.Add((x, y));
            // Collected rather than asserted at once, so one run lists all the pictures with
            // holes.
            if (holes.Count > 0) unpainted.Add($"{name}: {holes.Count} pixels unpainted, first at {holes[0]}");
        }
        Assert.True(unpainted.Count == 0, string.Join("\n", unpainted));
        // Guards against names falling together into a few general kinds, which the checks above
        // would not notice.
        Assert.True(places.Select(p => p.Kind).Distinct().Count() >= 15);
    }

    [Fact]
    public void Names_come_from_commands_comments_and_built_scripts_and_never_leave_the_folder()
    {
        string story = Directory.CreateTempSubdirectory("story").FullName, data = Directory.CreateTempSubdirectory("data").FullName;
        // Two names count here: the one in the comment, with its description, and harbour_night,
        // once although it is given twice. The music command and the "bg" inside a choice line
        // must be ignored.
        File.WriteAllText(Path.Combine(story, "01.story"), """
            @comment   bg described_cafe   a tiny café under the bridge at dusk
            bg harbour_night
              bg   harbour_night
            bgm bgm_daily
            > on | bg not_a_command
            """);
        // Only from_xml may come out: the others are a path that climbs out of the folder, a play
        // of another type and an empty name.
        File.WriteAllText(Path.Combine(data, "episode_x.xml"), """
            <episodes><episode><play type="bg" name="from_xml"/><play type="bg" name="../../evil"/><play type="bgm" name="bgm_fun"/><play type="bg" name=""/></episode></episodes>
            """);
        var places = PlaceNames.Load(story, data);
        // The expected list also fixes the order: sorted by name across both sources, not in the
        // order found.
        Assert.Equal(["described_cafe", "from_xml", "harbour_night"], places.Select(p => p.Name));
        Assert.Equal("a tiny café under the bridge at dusk", places[0].Description);
        // The name has no word for the hour, so Evening has to come from "dusk" in the
        // description.
        Assert.Equal((Kind.Cafe, Hour.Evening), (places[0].Kind, places[0].Hour));
    }

    [Fact]
    public void The_place_list_is_rewritten_only_when_a_place_changes()
    {
        // WriteList returns whether it wrote the file. Each place is one line of name, tab and
        // description, and the tab stays when the description is empty.
        var file = Path.Combine(Directory.CreateTempSubdirectory("places").FullName, "places.txt");
        var places = new[] { Place.Of("cafe", "a bright café"), Place.Of("lobby", "") };
        Assert.True(PlaceNames.WriteList(places, file));
        Assert.Equal("cafe\ta bright café\nlobby\t\n", File.ReadAllText(file));
        Assert.False(PlaceNames.WriteList(places, file));
        // The names are unchanged; a new description alone is enough to rewrite the list.
        Assert.True(PlaceNames.WriteList([places[0], Place.Of("lobby", "the agency's lobby")], file));
    }

    /// <summary>
    /// Rows with an empty description show what the name alone decides, and mystery_place shows the
    /// fallback of a room by day in clear weather. In quiet_corner the street and the night come
    /// from the description.
    /// </summary>
    [Theory]
    [InlineData("campus_backstage", "a white tent behind that stage, rain on the canvas", Kind.Backstage, Hour.Day, Weather.Rain)]
    [InlineData("rooftop_snow", "the agency rooftop at night in December's first snow", Kind.Rooftop, Hour.Night, Weather.Snow)]
    [InlineData("amusement_park", "an amusement park at dusk", Kind.Amusement, Hour.Evening, Weather.Clear)]
    [InlineData("recording_studio_night", "", Kind.Recording, Hour.Night, Weather.Clear)]
    [InlineData("rooftop_stars", "", Kind.Rooftop, Hour.Night, Weather.Stars)]
    [InlineData("tea_field", "terraced tea fields at sunset", Kind.Outdoor, Hour.Evening, Weather.Clear)]
    [InlineData("startup_office", "", Kind.Room, Hour.Day, Weather.Clear)] // "start" is not "stars"
    [InlineData("mystery_place", "", Kind.Room, Hour.Day, Weather.Clear)]
    [InlineData("quiet_corner", "a neon street corner late at night", Kind.Street, Hour.Night, Weather.Clear)]
    public void A_name_and_its_description_choose_the_kind_of_place_and_its_light(string name, string description, Kind kind, Hour hour, Weather weather)
    {
        var place = Place.Of(name, description);
        Assert.Equal((kind, hour, weather), (place.Kind, place.Hour, place.Weather));
    }

    [Theory]
    [InlineData("dormitory_night", Hour.Night, Weather.Clear)]
    [InlineData("dormitory_storm", Hour.Evening, Weather.Rain)]
    [InlineData("rooftop_dawn", Hour.Dawn, Weather.Clear)]
    public void Variants_the_story_does_not_name_yet_have_their_hour_and_weather(string name, Hour hour, Weather weather)
    {
        // Looked up in the loaded list, not made with Place.Of from the bare name, so what the
        // variant list says counts: dormitory_storm is Evening though its name gives no hour.
        // Single also fails if a variant is listed twice.
        var place = StoryPlaces().Single(p => p.Name == name);
        Assert.Equal((hour, weather), (place.Hour, place.Weather));
    }

    /// <summary>
    /// The two names differ only in "_night", so the hour is what should separate the pictures.
    /// With a day brightness of 150, the night one has to be under 105 and still above 10.
    /// </summary>
    [Fact]
    public void A_place_unknown_to_the_generator_still_gets_a_picture_with_its_hour()
    {
        using var night = BackgroundGenerator.Draw(Place.Of("brand_new_place_night", ""));
        using var day = BackgroundGenerator.Draw(Place.Of("brand_new_place", ""));
        Assert.True(Brightness(night) < Brightness(day) * 0.7, $"{Brightness(night)} vs {Brightness(day)}");
        Assert.True(Brightness(night) > 10, "a night picture is dark, not black");
    }

    /// <summary>
    /// Mean of the three colour channels, from 0 for black to 255 for white, over every eighth
    /// pixel both ways.
    /// </summary>
    static double Brightness(SKBitmap b)
    {
        double sum = 0;
        for (int y = 0; y < b.Height; y += 8)
            for (int x = 0; x < b.Width; x += 8)
            {
                var c = b.GetPixel(x, y);
                sum += (c.Red + c.Green + c.Blue) / 3.0;
            }
        // The divisor is the number of samples for sizes that are multiples of 8: 1920 by 1080
        // gives 240 * 135 = 32400.
        return sum / (b.Width / 8 * (b.Height / 8));
    }
}
