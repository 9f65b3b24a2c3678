/*
 * Fails when a source file of the game has Hangul outside its comments, and checks the scanner
 * behind that, SourceHangul.Lines, on short snippets paired with the line numbers they must give.
 */
namespace Ruvo.Game.Tests.layout;

public sealed class PlayerTextTests
{
    // Every text a player sees comes from a string table; the game's code holds only ids.
    [Fact]
    public void No_source_file_of_the_game_holds_Hangul_outside_its_comments()
    {
        var found = GameSource.Files()
            .SelectMany(f => SourceHangul.Lines(File.ReadAllText(f)).Select(line => $"{GameSource.Relative(f)}:{line}"))
            .ToList();
        Assert.True(found.Count == 0, "Hangul in code, to move into a string table: " + string.Join(", ", found));
    }

    [Theory]
    [InlineData("var a = \"안녕\";", new[] { 1 })]
    [InlineData("char c = '가';", new[] { 1 })]
    [InlineData("var s = @\"a\"\"안\"\"\";", new[] { 1 })]
    [InlineData("var r = \"\"\"\n안녕\n\"\"\";", new[] { 2 })]
    [InlineData("var t = $\"{n}명\";", new[] { 1 })]
    [InlineData("int 점수 = 0;", new[] { 1 })]
    [InlineData("// 안녕\nvar a = 1; /* 주석\n여러 줄 */ var b = \"b\";", new int[0])]
    [InlineData("var u = \"http://x\"; // 안녕\nvar v = \"\\\"\"; /* 가 */", new int[0])]
    [InlineData("/* a\nb */ var a = \"c\";\nvar d = \"라\";", new[] { 3 })]
    public void Hangul_is_found_in_literals_and_code_but_not_in_comments(string source, int[] lines) =>
        Assert.Equal(lines, SourceHangul.Lines(source));
}
