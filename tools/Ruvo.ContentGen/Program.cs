/*
 * Runs one content-generation command per invocation: it checks the command word, sorts the
 * remaining arguments into valued options and bare flags, then goes through a chain of blocks that
 * each return an exit code. Avatars has no block of its own and is what remains at the end. Exit
 * code 0 means done, 1 means one of the exceptions a command expects was caught and its message
 * printed, and 2 means the command line was wrong. Exceptions outside a command's filter are not
 * caught, so each filter has to match what that command can throw.
 */
using System.Diagnostics;
using Ruvo.ContentGen.Avatars;
using Ruvo.ContentGen.Backgrounds;
using Ruvo.ContentGen.Gltf;
using Ruvo.ContentGen.Icons;
using Ruvo.ContentGen.Music;
using Ruvo.ContentGen.Preview;

// ruvo-contentgen avatars --data DIR --manifest FILE [--out DIR] [--vrm0] [--only ID] [--triangles] [--preview PNG] [--face PNG] [--heads PNG] [--variants PNG]
// ruvo-contentgen backgrounds --story DIR --data DIR [--out DIR] [--only NAME] [--contact-sheet PNG]
// ruvo-contentgen places --story DIR --data DIR --out FILE
// ruvo-contentgen sheet --pictures DIR --out PNG [--story DIR]
// ruvo-contentgen icons --data DIR [--out IMAGE_DIR] [--contact-sheet PNG]
// ruvo-contentgen music --out SOUND_DIR [--only NAME] [--format ogg|wav|qoa] [--sheet PNG]
// ruvo-contentgen loudness --sound SOUND_DIR
// ruvo-contentgen app-icon --out DIR
static int Usage()
{
    Console.Error.WriteLine("usage: ruvo-contentgen avatars --data DIR --manifest FILE --out DIR [--vrm0] [--only ID] [--triangles] [--preview OUT.png] [--face OUT.png] [--heads OUT.png] [--variants OUT.png]");
    Console.Error.WriteLine("       ruvo-contentgen backgrounds --story DIR --data DIR [--out DIR] [--only NAME] [--contact-sheet OUT.png]");
    Console.Error.WriteLine("       ruvo-contentgen places --story DIR --data DIR --out FILE");
    Console.Error.WriteLine("       ruvo-contentgen sheet --pictures DIR --out OUT.png [--story DIR]");
    Console.Error.WriteLine("       ruvo-contentgen icons --data DIR [--out IMAGE_DIR] [--contact-sheet OUT.png]");
    Console.Error.WriteLine("       ruvo-contentgen music --out SOUND_DIR [--only NAME] [--format ogg|wav|qoa] [--sheet OUT.png]");
    Console.Error.WriteLine("       ruvo-contentgen loudness --sound SOUND_DIR");
    Console.Error.WriteLine("       ruvo-contentgen app-icon --out DIR");
    return 2;
}

// A command whose answer is lines on the console; a file it cannot read or write ends it with 1.
static int PrintLines(Func<IEnumerable<string>> lines)
{
    try
    {
        // The delegate is called and its sequence walked inside the try, so an error raised lazily
        // halfway through is caught too. Lines printed before it stay on the console.
        foreach (var line in lines()) Console.WriteLine(line);
        return 0;
    }
    catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"ruvo-contentgen: {ex.Message}");
        return 1;
    }
}

// Serves both backgrounds and places, which start from the same list of places. It catches nothing
// itself; the call site turns file and XML errors into exit code 1.
static int Backgrounds(string command, Dictionary<string, string> options)
{
    // Either folder may be missing and is then passed as null; the call site has already made sure
    // that at least one was given.
    var places = PlaceNames.WithVariants(PlaceNames.Load(options.GetValueOrDefault("story"), options.GetValueOrDefault("data")));
    if (command == "places")
    {
        if (!options.TryGetValue("out", out var list)) return Usage();
        Console.WriteLine(PlaceNames.WriteList(places, list) ? $"places: {places.Count} into {list}" : "places: unchanged");
        return 0;
    }
    // The filter comes after the places branch, so a places list is written in full whatever
    // --only says. The name must match exactly, and an unknown one leaves an empty list rather
    // than an error.
    if (options.TryGetValue("only", out var only)) places = places.Where(p => p.Name == only).ToList();
    var clock = Stopwatch.StartNew();
    // Writing the pictures and drawing the contact sheet are independent, so a sheet can be made
    // without --out.
    if (options.TryGetValue("out", out var outDir))
    {
        long bytes = BackgroundGenerator.WriteAll(places, outDir);
        Console.WriteLine($"{places.Count} backgrounds, {bytes / (1024 * 1024.0):F1} MiB in {clock.ElapsedMilliseconds} ms");
    }
    if (options.TryGetValue("contact-sheet", out var sheet)) BackgroundGenerator.ContactSheet(places, sheet);
    return 0;
}

// A new command has to be added to this list as well as given a block below; otherwise it ends in
// the usage text.
if (args.Length == 0 || args[0] is not ("avatars" or "backgrounds" or "places" or "icons" or "music" or "loudness" or "app-icon" or "sheet")) return Usage();
var options = new Dictionary<string, string>();
var flags = new HashSet<string>();
// Flags stand alone, while any other option takes the next argument as its value, whatever it
// looks like. So "--out build --vrm0" gives options["out"] = "build" and the flag "vrm0". A
// repeated option keeps its last value, an option with no value after it shows the usage, and
// option names no command reads are ignored.
for (int i = 1; i < args.Length; i++)
{
    if (args[i] is "--vrm0" or "--triangles") flags.Add(args[i][2..]);
    else if (args[i].StartsWith("--", StringComparison.Ordinal) && i + 1 < args.Length) options[args[i][2..]] = args[++i];
    else return Usage();
}
if (args[0] is "backgrounds" or "places")
{
    if (!options.ContainsKey("story") && !options.ContainsKey("data")) return Usage();
    try
    {
        return Backgrounds(args[0], options);
    }
    catch (Exception ex) when (ex is IOException or System.Xml.XmlException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"ruvo-contentgen: {ex.Message}");
        return 1;
    }
}
if (args[0] == "sheet")
{
    if (!options.TryGetValue("pictures", out var pictures) || !options.TryGetValue("out", out var sheetOut)) return Usage();
    try
    {
        // Without --story the captions are null, and the sheet is written without script lines.
        var captions = options.TryGetValue("story", out var story) ? ScriptLines.Load(story) : null;
        Console.WriteLine($"sheet: {ContactSheet.Write(pictures, sheetOut, captions)} pictures");
        return 0;
    }
    catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"ruvo-contentgen: {ex.Message}");
        return 1;
    }
}
if (args[0] == "music")
{
    // TryParse also accepts numbers, even ones that no member has, so IsDefined is needed to turn
    // those away. The format is ogg when none is given, and case does not matter.
    if (!options.TryGetValue("out", out var soundDir) || !Enum.TryParse<MusicGenerator.Format>(options.GetValueOrDefault("format", "ogg"), ignoreCase: true, out var format) || !Enum.IsDefined(format))
        return Usage();
    try
    {
        var clock = Stopwatch.StartNew();
        string? only = options.GetValueOrDefault("only");
        // One --only name filters both the pieces and the effects, so it can pick from either list
        // and leave the other empty.
        var pieces = Pieces.All.Where(p => only is null || p.Name == only).ToList();
        var effects = SoundEffects.All.Keys.Where(e => only is null || e == only).ToList();
        long bytes = MusicGenerator.WriteAll(pieces, effects, soundDir, format);
        Console.WriteLine($"music: {pieces.Count} pieces, {effects.Count} effects, {bytes / (1024 * 1024.0):F1} MiB in {clock.ElapsedMilliseconds} ms");
        // The sheet is given the output folder rather than the pieces, so it has to come after
        // WriteAll has filled that folder.
        if (options.TryGetValue("sheet", out var sheet)) MusicGenerator.Sheet(soundDir, sheet);
        return 0;
    }
    catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"ruvo-contentgen: {ex.Message}");
        return 1;
    }
}
// The report is passed as a delegate so that it runs inside PrintLines, where its file errors are
// handled.
if (args[0] == "loudness")
    return options.TryGetValue("sound", out var measured) ? PrintLines(() => MusicGenerator.Report(measured)) : Usage();
if (args[0] == "app-icon")
    return options.TryGetValue("out", out var iconDir) ? PrintLines(() => AppIcon.WriteRelease(iconDir)) : Usage();
if (args[0] == "icons")
{
    if (!options.TryGetValue("data", out var iconData)) return Usage();
    try
    {
        var clock = Stopwatch.StartNew();
        // Whole-number division drops the remainder, so 1,535 bytes are reported as 1 KiB.
        if (options.TryGetValue("out", out var imageDir))
            Console.WriteLine($"icons: {IconGenerator.WriteAll(iconData, imageDir) / 1024} KiB in {clock.ElapsedMilliseconds} ms");
        if (options.TryGetValue("contact-sheet", out var sheet)) IconGenerator.ContactSheet(iconData, sheet);
        return 0;
    }
    catch (Exception ex) when (ex is IOException or System.Xml.XmlException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"ruvo-contentgen: {ex.Message}");
        return 1;
    }
}
// Only avatars gets this far. It needs both the data folder and the manifest, while --out is
// optional because previews and triangle reports work without files.
if (!options.TryGetValue("data", out var data) || !options.TryGetValue("manifest", out var manifestPath)) return Usage();

try
{
    var entries = Manifest.Load(manifestPath);
    // An id that matches nothing leaves no entries, and the run still ends with 0 after reporting
    // 0 avatars.
    if (options.TryGetValue("only", out var only)) entries = entries.Where(e => e.Id == only).ToList();
    var wardrobe = Wardrobe.Load(data);
    var built = new List<AvatarModel>();
    var clock = Stopwatch.StartNew();
    string? outDir = options.GetValueOrDefault("out");
    if (outDir is not null) Directory.CreateDirectory(outDir);
    foreach (var e in entries)
    {
        // Only the entry with the id "player" is built with the wardrobe; the others get null.
        var avatar = AvatarGenerator.Build(Designs.Get(e.Id), e.Id == "player" ? wardrobe : null, data);
        // Models are kept even when no files are written, since the preview pictures below draw
        // from this list.
        built.Add(avatar);
        if (flags.Contains("triangles"))
        {
            var (triangles, outlined) = avatar.ShownTriangles();
            Console.WriteLine($"{e.Id}: {triangles} triangles shown, {outlined} of them outlined");
            foreach (var line in avatar.TriangleReport()) Console.WriteLine(line);
        }
        if (outDir is null) continue;
        var bytes = VrmWriter.Write(avatar, flags.Contains("vrm0"));
        File.WriteAllBytes(Path.Combine(outDir, e.File), bytes);
        Console.WriteLine($"{e.File}: {bytes.Length / 1024} KiB, {avatar.Nodes.Count} nodes, {avatar.Springs.Count} springs");
    }
    // The manifest is copied once every avatar has been written, so a failure in the loop leaves
    // the copy in the output folder untouched. It is copied whole, even when --only has narrowed
    // the entries.
    if (outDir is not null) File.Copy(manifestPath, Path.Combine(outDir, Path.GetFileName(manifestPath)), overwrite: true);
    if (options.TryGetValue("preview", out var preview)) PreviewRenderer.Sheet(built, preview);
    if (options.TryGetValue("face", out var faces)) PreviewRenderer.Faces(built, faces);
    if (options.TryGetValue("heads", out var heads)) PreviewRenderer.Heads(built, heads);
    // Variants are drawn for the player alone; if --only left the player out, this picture is
    // skipped without a message.
    if (options.TryGetValue("variants", out var variants) && built.FirstOrDefault(a => a.Id == "player") is { } player)
        PreviewRenderer.Variants(player, variants);
    Console.WriteLine($"{built.Count} avatars in {clock.ElapsedMilliseconds} ms");
    return 0;
}
catch (Exception ex) when (ex is IOException or InvalidDataException or System.Xml.XmlException or ArgumentException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"ruvo-contentgen: {ex.Message}");
    return 1;
}
