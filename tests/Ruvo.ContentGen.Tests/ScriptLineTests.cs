/*
 * Checks two steps of picture captioning: pulling captions out of story scripts, and drawing them
 * on a contact sheet. Each test builds its input in a fresh temporary folder and calls the static
 * entry point directly. Both rest on the same key, the picture's folder and its name without
 * extension, such as Illust/sol_event.
 */
using Ruvo.ContentGen.Preview;
using SkiaSharp;

namespace Ruvo.ContentGen.Tests;

public class ScriptLineTests
{
    [Fact]
    public void Each_picture_is_captioned_with_the_first_line_shown_after_it()
    {
        string story = Directory.CreateTempSubdirectory("captions").FullName;
        File.WriteAllText(Path.Combine(story, "a_01.story"), """
            @episode main_1
            bg rooftop_night
            char sol
            > - | 옥상에는 바람뿐이었다.
            cg sol_event
            > sol:note | 괜찮아요.
            cgmini bud
            bg dormitory
            > on | 왔어?
            """);
        // Shows rooftop_night a second time. The caption must still come from a_01, so a later
        // story may not overwrite an earlier one.
        File.WriteAllText(Path.Combine(story, "b_02.story"), """
            bg rooftop_night
            > - | 두 번째로 온 옥상.
            """);
        var captions = ScriptLines.Load(story);
        Assert.Equal("a_01:2  옥상에는 바람뿐이었다.", captions["Background/rooftop_night"]);
        Assert.Equal("a_01:5  sol: 괜찮아요.", captions["Illust/sol_event"]);
        Assert.Equal("a_01:8  on: 왔어?", captions["Background/dormitory"]);
        // The scene moved on before a line was shown: nothing to caption it with.
        Assert.False(captions.ContainsKey("IllustMini/min_bud"));
    }

    [Fact]
    public void The_captioned_sheet_finds_pictures_of_one_folder_by_that_folder()
    {
        string dir = Directory.CreateTempSubdirectory("sheet").FullName, illust = Path.Combine(dir, "Illust");
        Directory.CreateDirectory(illust);
        using (var bitmap = new SKBitmap(64, 36))
        {
            bitmap.Erase(SKColors.White);
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(illust, "sol_event.png"), data.ToArray());
        }
        string plain = Path.Combine(dir, "plain.png"), captioned = Path.Combine(dir, "captioned.png");
        ContactSheet.Write(illust, plain, new Dictionary<string, string>());
        // Write is handed the Illust folder itself, yet the key still starts with Illust/.
        ContactSheet.Write(illust, captioned, new Dictionary<string, string> { ["Illust/sol_event"] = "a_01:5  sol: 괜찮아요." });
        Assert.NotEqual(File.ReadAllBytes(plain), File.ReadAllBytes(captioned));
    }
}
