namespace Ruvo.ContentGen.Backgrounds;

public enum Kind { Room, Studio, Recording, Rooftop, Street, Cafe, Stage, Backstage, ShootSet, Outdoor, Car, Shop, Restaurant, Cinema, Palace, Amusement, Rink, Greenhouse }

public enum Weather { Clear, Rain, Snow, Stars }

// What a background name stands for: the kind of place, the hour and the weather, read from the
// words of the name first and of its one-line description after, so a new name needs no code.
public sealed record Place(string Name, string Description, Kind Kind, Hour Hour, Weather Weather)
{
    // First match wins: "campus_backstage" is a backstage before it is a stage.
    static readonly (string[] Words, Kind Kind)[] Kinds =
    [
        (["rooftop", "roof", "terrace"], Kind.Rooftop),
        (["backstage", "dressing", "wings", "tent"], Kind.Backstage),
        (["practice", "rehearsal", "dance", "gym"], Kind.Studio),
        (["recording", "booth", "mixing"], Kind.Recording),
        (["drama", "street", "alley", "busking", "road", "crossing"], Kind.Street),
        (["broadcast", "photo", "press", "shoot", "set", "cyclorama"], Kind.ShootSet),
        (["stage", "hall", "club", "concert", "showcase", "theatre"], Kind.Stage),
        (["cinema", "movie", "screen"], Kind.Cinema),
        (["palace", "temple", "hanok", "pavilion"], Kind.Palace),
        (["amusement", "carousel", "ferris", "fair"], Kind.Amusement),
        (["rink", "ice", "skating"], Kind.Rink),
        (["botanical", "greenhouse", "garden", "conservatory"], Kind.Greenhouse),
        (["car", "van", "drive", "taxi", "bus"], Kind.Car),
        (["cafe", "café", "coffee", "dessert", "bakery", "letter", "tea_house", "house"], Kind.Cafe),
        (["restaurant", "dining", "gukbap", "diner", "bar", "pub"], Kind.Restaurant),
        (["store", "shop", "market", "arcade", "mall"], Kind.Shop),
        (["park", "riverside", "river", "hill", "site", "fireworks", "field", "sea", "beach", "mountain", "lake", "bridge"], Kind.Outdoor),
        (["room", "dormitory", "dorm", "kitchen", "hospital", "office", "lobby", "home", "apartment", "flat", "karaoke"], Kind.Room),
    ];

    static readonly (string[] Words, Hour Hour)[] Hours =
    [
        (["night", "midnight", "stars", "3 a.m.", "late", "fireworks"], Hour.Night),
        // A summer storm darkens the sky as dusk does.
        (["evening", "sunset", "dusk", "twilight", "storm", "typhoon"], Hour.Evening),
        (["dawn", "sunrise", "first light"], Hour.Dawn),
        (["morning", "early"], Hour.Morning),
    ];

    public static Place Of(string name, string description)
    {
        string words = " " + name.Replace('_', ' ') + " ";
        string described = " " + description.ToLowerInvariant().Replace(',', ' ').Replace(':', ' ') + " ";
        var kind = Find(Kinds, words) ?? Find(Kinds, described) ?? Kind.Room;
        var hour = Find(Hours, words) ?? Find(Hours, described) ?? Hour.Day;
        var weather = Contains(words, "snow") || Contains(words, "winter") && Contains(described, "snow") ? Weather.Snow
            : Contains(words, "rain") || Contains(described, "rain") ? Weather.Rain
            : Contains(words, "stars") || Contains(described, "stars") ? Weather.Stars
            : Weather.Clear;
        return new Place(name, description, kind, hour, weather);
    }

    // The first of `words` the name holds, else the first the description holds: a "record_shop"
    // described as "in an underground arcade" is a record shop.
    public string? First(params string[] words) =>
        words.FirstOrDefault(w => Contains(" " + Name.Replace('_', ' ') + " ", w)) ?? words.FirstOrDefault(w => Contains(" " + Description.ToLowerInvariant() + " ", w));

    public bool Has(string word) => Contains(" " + Name.Replace('_', ' ') + " ", word) || Contains(" " + Description.ToLowerInvariant() + " ", word);

    static T? Find<T>((string[] Words, T Value)[] table, string text) where T : struct
    {
        foreach (var (list, value) in table)
            if (list.Any(w => Contains(text, w.Replace('_', ' '))))
                return value;
        return null;
    }

    // Whole words only, allowing a plural: "stars" is not "start", "lights" is "light".
    static bool Contains(string text, string word)
    {
        for (int at = text.IndexOf(word, StringComparison.Ordinal); at >= 0; at = text.IndexOf(word, at + 1, StringComparison.Ordinal))
        {
            bool before = at == 0 || !char.IsLetter(text[at - 1]);
            int end = at + word.Length;
            if (end < text.Length && text[end] == 's') end++;
            bool after = end >= text.Length || !char.IsLetter(text[end]);
            if (before && after) return true;
        }
        return false;
    }
}
