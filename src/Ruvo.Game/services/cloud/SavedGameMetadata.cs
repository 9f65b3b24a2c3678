using System.Globalization;
using System.Text;
using System.Xml;

namespace Ruvo.Game.Services.Cloud;

// What the store keeps beside a saved game's bytes. `Version` names the device that wrote this
// copy; `Length` and `Sha256` let a reader refuse a copy that was cut short or changed.
public sealed record SavedGameMetadata(string Filename, string Version, string Description, TimeSpan TotalTimePlayed,
    DateTime LastModifiedTimestamp, long Length, string Sha256)
{
    // A metadata file is one short element; anything bigger is not ours.
    public const int MAX_BYTES = 64 << 10;

    // The cover image is never set.
    public string CoverImageURL => "";

    public bool IsWritten => Length > 0;

    public byte[] ToBytes()
    {
        var settings = new XmlWriterSettings { Encoding = new UTF8Encoding(false), OmitXmlDeclaration = true };
        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, settings))
        {
            writer.WriteStartElement("saved_game");
            writer.WriteAttributeString("description", Description);
            writer.WriteAttributeString("played_seconds", ((long)TotalTimePlayed.TotalSeconds).ToString(CultureInfo.InvariantCulture));
            writer.WriteAttributeString("modified", LastModifiedTimestamp.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
            writer.WriteAttributeString("length", Length.ToString(CultureInfo.InvariantCulture));
            writer.WriteAttributeString("sha256", Sha256);
            writer.WriteEndElement();
        }
        return stream.ToArray();
    }

    // The metadata of the copy `version` of `filename`; none for anything that is not a whole,
    // plausible metadata element.
    public static SavedGameMetadata? Read(string filename, string version, byte[] bytes)
    {
        if (bytes.Length > MAX_BYTES)
            return null;
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, MaxCharactersInDocument = MAX_BYTES };
            using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
            if (reader.MoveToContent() != XmlNodeType.Element || reader.Name != "saved_game")
                return null;
            var description = reader.GetAttribute("description") ?? "";
            var sha = reader.GetAttribute("sha256") ?? "";
            if (!long.TryParse(reader.GetAttribute("played_seconds"), NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)
                || seconds > (long)TimeSpan.MaxValue.TotalSeconds
                || !long.TryParse(reader.GetAttribute("length"), NumberStyles.None, CultureInfo.InvariantCulture, out var length)
                || !DateTime.TryParse(reader.GetAttribute("modified"), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var modified)
                || (length > 0 && !IsSha256(sha)))
                return null;
            return new SavedGameMetadata(filename, version, description, TimeSpan.FromSeconds(seconds), modified.ToUniversalTime(), length, sha);
        }
        catch (XmlException)
        {
            return null;
        }
    }

    static bool IsSha256(string text) => text.Length == 64 && text.All(char.IsAsciiHexDigitLower);
}
