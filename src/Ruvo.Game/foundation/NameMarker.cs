using System.Text;

namespace Ruvo.Game.Foundation;

// "[a]" in a text stands for the player's name, and "[a:P]" for the name followed by the particle
// P in the form the name's last syllable takes: the vocative "[a:야]" reads 지호야 or 하은아, "[a:로]"
// 지호로, 하은으로 or 가을로. The pairs of forms are the system string "name_particles", each
// "after a consonant/after a vowel", with a third form after ㄹ where it differs; either form of a
// pair may be written. A particle that starts with the first pair's 이 and is no pair
// keeps that 이 only after a final consonant, the casual form of a name ("[a:이도]": 하은이도, 지호도);
// any other particle (도, 씨, 한테) follows the name as written.
public static class NameMarker
{
    public const string PARTICLES_ID = "name_particles";
    const string OPEN = "[a";
    // The Hangul syllables 가 to 힣; each is 28 finals apart from the next initial and vowel.
    const char FIRST_SYLLABLE = '\uAC00';
    const char LAST_SYLLABLE = '\uD7A3';
    const int FINALS = 28;
    const int RIEUL = 8;

    static string _table = "";
    static Pair[] _pairs = [];

    readonly record struct Pair(string Consonant, string Vowel, string AfterRieul);

    public static string Fill(string text, string name) => Fill(text, name, StringManager.Get().GetString(PARTICLES_ID));

    // With the pairs given as "consonant/vowel[/after ㄹ]" forms separated by spaces; the first pair
    // that holds the written form wins, so 야 is the vocative, not the copula.
    public static string Fill(string text, string name, string particles)
    {
        if (!text.Contains(OPEN, StringComparison.Ordinal))
            return text;
        var pairs = Pairs(particles);
        var result = new StringBuilder(text.Length + name.Length);
        int at = 0;
        while (at < text.Length)
        {
            int start = text.IndexOf(OPEN, at, StringComparison.Ordinal);
            int end = start < 0 ? -1 : text.IndexOf(']', start);
            if (end < 0 || !IsMarker(text, start, end))
            {
                int upTo = end < 0 ? text.Length : start + OPEN.Length;
                result.Append(text, at, upTo - at);
                at = upTo;
                continue;
            }
            result.Append(text, at, start - at).Append(name);
            if (end > start + OPEN.Length)
                result.Append(Particle(text[(start + OPEN.Length + 1)..end], name, pairs));
            at = end + 1;
        }
        return result.ToString();
    }

    // What is wrong with the first name marker of `text` that cannot be filled: an unclosed
    // "[a:" or a particle not written in Hangul syllables; null when every marker is sound.
    public static string? FaultIn(string text)
    {
        for (int start = text.IndexOf("[a:", StringComparison.Ordinal); start >= 0; start = text.IndexOf("[a:", start + 1, StringComparison.Ordinal))
        {
            int end = text.IndexOf(']', start);
            var particle = end < 0 ? "" : text[(start + OPEN.Length + 1)..end];
            if (particle.Length == 0 || !particle.All(IsSyllable))
                return $"name marker \"{(end < 0 ? text[start..] : text[start..(end + 1)])}\" needs a particle in Hangul syllables after its colon";
        }
        return null;
    }

    static string Particle(string particle, string name, Pair[] pairs)
    {
        var (final, rieul) = FinalOf(name);
        foreach (var pair in pairs)
        {
            if (particle != pair.Consonant && particle != pair.Vowel)
                continue;
            return rieul ? pair.AfterRieul : final ? pair.Consonant : pair.Vowel;
        }
        var casual = pairs.Length > 0 ? pairs[0].Consonant : "";
        if (casual.Length > 0 && !final && particle.StartsWith(casual, StringComparison.Ordinal))
            return particle[casual.Length..];
        return particle;
    }

    // Parsed once per table text: the dialogue box fills a line every touch.
    static Pair[] Pairs(string particles)
    {
        if (!ReferenceEquals(particles, _table))
        {
            _pairs = particles.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(p => p.Split('/'))
                .Where(p => p.Length is 2 or 3)
                .Select(p => new Pair(p[0], p[1], p.Length == 3 ? p[2] : p[0]))
                .ToArray();
            _table = particles;
        }
        return _pairs;
    }

    // Whether text[start..end] is "[a]" or "[a:P]".
    static bool IsMarker(string text, int start, int end) =>
        end == start + OPEN.Length || (text[start + OPEN.Length] == ':' && end > start + OPEN.Length + 1);

    static bool IsSyllable(char c) => c is >= FIRST_SYLLABLE and <= LAST_SYLLABLE;

    // Whether the name's last syllable ends in a consonant, and whether that is ㄹ. Names are
    // Hangul; anything else reads as ending in a vowel.
    static (bool Final, bool Rieul) FinalOf(string name)
    {
        var trimmed = name.TrimEnd();
        if (trimmed.Length == 0 || !IsSyllable(trimmed[^1]))
            return (false, false);
        int final = (trimmed[^1] - FIRST_SYLLABLE) % FINALS;
        return (final != 0, final == RIEUL);
    }
}
