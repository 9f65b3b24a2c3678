/*
 * Turns the bytes of a VRM file into a VrmModel, or into an error text that says why not. TryRead
 * checks the container and the JSON, decides the VRM version, refuses references to outside data,
 * and only then hands the file to SharpGLTF. GltfReader fills the model first and the reader for
 * the version adds the VRM part to it. Extensions the file forgot to list are declared in a
 * repacked copy, since SharpGLTF would otherwise refuse the file. Problems found deeper down
 * arrive as exceptions and become error texts here.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ruvo.Vrm.Model;
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Ruvo.Vrm.Reader;

// A .vrm file (a binary glTF) to the model: the container is checked first so a cut-off file
// says so, then SharpGLTF reads the glTF and the VRM extensions are read from its JSON chunk.
internal static class VrmFileReader
{
    // Files from other exporters break rules that do not matter here (bounds, unused data).
    static readonly ReadSettings Settings = new() { Validation = ValidationMode.Skip };

    /// <summary>
    /// On success error is empty and model is set; on failure model is null and error holds the
    /// reason. Warnings live on the model, so a failed read gives none.
    /// </summary>
    public static bool TryRead(ReadOnlyMemory<byte> file, out VrmModel? model, out string error)
    {
        model = null;
        if (!GlbContainer.TryParse(file, out var glb, out error))
            return false;

        if (!GltfJson.TryParse(glb.Json, out var document, out error))
            return false;

        // The views in root read straight from this document, so everything that uses them has to
        // finish inside this block.
        using (document)
        {
            try
            {
                var root = new JsonView(document.RootElement, "glTF");
                var extensions = root.OptionalObject("extensions");
                VrmSourceVersion version;
                // Tested first, so a file that carries both extensions is read as VRM 1.0. Has
                // ignores an extension whose value is null.
                if (extensions?.Has("VRMC_vrm") == true)
                    version = VrmSourceVersion.Vrm1;
                else if (extensions?.Has("VRM") == true)
                    version = VrmSourceVersion.Vrm0;
                else
                {
                    error = "a glTF without a VRM extension (neither VRMC_vrm nor VRM)";
                    return false;
                }

                // Comes before the SharpGLTF parse, so a file that names outside data is turned
                // down before SharpGLTF sees any reference in it.
                if (OutsideReference(root) is { } outside)
                {
                    error = outside;
                    return false;
                }
                GltfBounds.Check(root, glb.Binary.Length, file.Length);
                var result = new VrmModel { Source = version };
                var undeclared = UndeclaredExtensions(document.RootElement);
                if (undeclared.Count > 0)
                {
                    // SharpGLTF refuses extensions missing from "extensionsUsed"; some exporters forget to list theirs.
                    result.Warnings.Add($"extensions used but not listed in extensionsUsed: {string.Join(", ", undeclared)}");
                    // Only SharpGLTF gets the repacked bytes. The root view still shows the first
                    // JSON, and its indices fit both because only extensionsUsed differs.
                    file = Declare(glb, undeclared);
                }
                if (!TryParseGltf(file, out var gltf, out error))
                    return false;
                GltfReader.Read(gltf!, root, result, halfTurn: version == VrmSourceVersion.Vrm0);
                if (version == VrmSourceVersion.Vrm1)
                    Vrm1Reader.Read(root, result);
                else
                    Vrm0Reader.Read(root, result);
                // Set last, so an exception in any reader leaves model null instead of half
                // filled.
                model = result;
                return true;
            }
            catch (VrmFormatException e)
            {
                error = e.Message;
                return false;
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or IndexOutOfRangeException or FormatException or OverflowException)
            {
                // SharpGLTF reaching outside a buffer, or an accessor of the wrong kind.
                error = $"the glTF data is broken: {e.Message}";
                return false;
            }
        }
    }

    static bool TryParseGltf(ReadOnlyMemory<byte> file, out ModelRoot? gltf, out string error)
    {
        gltf = null;
        // Uses the caller's array when the memory is backed by one and copies the bytes only when
        // it is not.
        var segment = MemoryMarshal.TryGetArray(file, out var s) ? s : new ArraySegment<byte>(file.ToArray());
        try
        {
            gltf = ModelRoot.ParseGLB(segment, Settings);
            error = "";
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // SharpGLTF's own exceptions carry its reason; anything it throws means it could not read the file.
            error = $"the glTF cannot be read: {FirstSentence(e.Message)}";
            return false;
        }
    }

    /// <summary>
    /// Walks the whole JSON with its own stack, so deep nesting costs no call depth. Names are
    /// compared exactly, including case, and the sorted set lists each one once, in an order that
    /// does not depend on the walk.
    /// </summary>
    static List<string> UndeclaredExtensions(JsonElement root)
    {
        var declared = new HashSet<string>(StringComparer.Ordinal);
        if (root.TryGetProperty("extensionsUsed", out var used) && used.ValueKind == JsonValueKind.Array)
            foreach (var e in used.EnumerateArray())
                if (e.ValueKind == JsonValueKind.String)
                    declared.Add(e.GetString()!);
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var pending = new Stack<JsonElement>();
        pending.Push(root);
        while (pending.Count > 0)
        {
            var element = pending.Pop();
            if (element.ValueKind == JsonValueKind.Array)
                foreach (var item in element.EnumerateArray())
                    pending.Push(item);
            else if (element.ValueKind == JsonValueKind.Object)
                foreach (var property in element.EnumerateObject())
                {
                    // Extension data is the extension's own; only where extensions hang matters.
                    if (property.Name == "extensions" && property.Value.ValueKind == JsonValueKind.Object)
                        foreach (var extension in property.Value.EnumerateObject())
                        {
                            found.Add(extension.Name);
                            // The extension's value is walked too, because extensions can hang
                            // inside another extension's data. Content under "extras" is passed
                            // over: an "extensions" member there is tool data and declares
                            // nothing.
                            pending.Push(extension.Value);
                        }
                    else if (property.Name != "extras")
                        pending.Push(property.Value);
                }
        }
        found.ExceptWith(declared);
        return found.ToList();
    }

    static byte[] Declare(GlbContainer glb, List<string> extensions)
    {
        var json = JsonNode.Parse(glb.Json.Span)!.AsObject();
        // A missing extensionsUsed, or one that is not a list, is replaced by a new list; an
        // existing list keeps its entries and the names are added at its end.
        if (json["extensionsUsed"] is not JsonArray used)
            json["extensionsUsed"] = used = new JsonArray();
        foreach (var name in extensions)
            used.Add(name);
        return GlbContainer.Pack(JsonSerializer.SerializeToUtf8Bytes(json), glb.Binary.Span);
    }

    // A .vrm carries all its data; a buffer or picture naming another file (or a web address)
    // is never fetched.
    static string? OutsideReference(JsonView root)
    {
        // Stops at the first offender. An absent or empty uri passes, as does one starting with a
        // lowercase "data:". Lists of the wrong kind throw from Objects, and TryRead catches that.
        foreach (var list in (ReadOnlySpan<string>)["buffers", "images"])
            foreach (var item in root.Objects(list))
                if (item.String("uri") is { Length: > 0 } uri && !uri.StartsWith("data:", StringComparison.Ordinal))
                    return $"{item.Path} refers to \"{uri}\" outside the file; a .vrm must carry all its data";
        return null;
    }

    static string FirstSentence(string message)
    {
        // Cuts SharpGLTF's message where its note on the generating tool starts. Without the note
        // IndexOf gives -1 and the whole message stays; it also stays when the note comes at 0,
        // where cutting would leave no text.
        int end = message.IndexOf("Model generated by", StringComparison.Ordinal);
        return (end > 0 ? message[..end] : message).Trim();
    }
}
