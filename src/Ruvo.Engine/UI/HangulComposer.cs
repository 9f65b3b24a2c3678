namespace Ruvo.Engine.UI;

/// <summary>
/// Composes Hangul from Latin keys typed on a US layout, using the standard two-set (dubeolsik)
/// Korean layout, so a player without a Korean input method can still type Korean text.
/// </summary>
public sealed class HangulComposer
{
    // Jamo produced by the letters a..z, unshifted and shifted (only q w e r t o p differ).
    private const string PlainKeys = "ㅁㅠㅊㅇㄷㄹㅎㅗㅑㅓㅏㅣㅡㅜㅐㅔㅂㄱㄴㅅㅕㅍㅈㅌㅛㅋ";
    private const string ShiftedKeys = "ㅁㅠㅊㅇㄸㄹㅎㅗㅑㅓㅏㅣㅡㅜㅒㅖㅃㄲㄴㅆㅕㅍㅉㅌㅛㅋ";

    // Compatibility jamo in the order of the Unicode syllable formula's L and T indices.
    private const string Initials = "ㄱㄲㄴㄷㄸㄹㅁㅂㅃㅅㅆㅇㅈㅉㅊㅋㅌㅍㅎ";
    private const string Finals = "ㄱㄲㄳㄴㄵㄶㄷㄹㄺㄻㄼㄽㄾㄿㅀㅁㅂㅄㅅㅆㅇㅈㅊㅋㅌㅍㅎ";

    private static readonly Dictionary<(char, char), char> Compounds = new()
    {
        [('ㅗ', 'ㅏ')] = 'ㅘ', [('ㅗ', 'ㅐ')] = 'ㅙ', [('ㅗ', 'ㅣ')] = 'ㅚ',
        [('ㅜ', 'ㅓ')] = 'ㅝ', [('ㅜ', 'ㅔ')] = 'ㅞ', [('ㅜ', 'ㅣ')] = 'ㅟ',
        [('ㅡ', 'ㅣ')] = 'ㅢ',
        [('ㄱ', 'ㅅ')] = 'ㄳ', [('ㄴ', 'ㅈ')] = 'ㄵ', [('ㄴ', 'ㅎ')] = 'ㄶ',
        [('ㄹ', 'ㄱ')] = 'ㄺ', [('ㄹ', 'ㅁ')] = 'ㄻ', [('ㄹ', 'ㅂ')] = 'ㄼ', [('ㄹ', 'ㅅ')] = 'ㄽ',
        [('ㄹ', 'ㅌ')] = 'ㄾ', [('ㄹ', 'ㅍ')] = 'ㄿ', [('ㄹ', 'ㅎ')] = 'ㅀ',
        [('ㅂ', 'ㅅ')] = 'ㅄ',
    };

    // The jamo of the current syllable in typing order, so Backspace can undo exactly one key.
    // Shapes: a lone consonant, vowel{1,2}, or initial vowel{1,2} final{0,2}.
    private readonly List<char> _keys = new(5);

    /// <summary>The syllable (or lone jamo) being composed; empty when nothing is.</summary>
    public string Composition => Render();

    public bool IsComposing => _keys.Count > 0;

    /// <summary>Feeds one typed character and returns the text it commits (empty if none).</summary>
    public string Feed(char key)
    {
        char jamo = ToJamo(key);
        if (jamo == '\0')
            return Flush() + key;
        return IsVowel(jamo) ? FeedVowel(jamo) : FeedConsonant(jamo);
    }

    /// <summary>Undoes the last jamo typed; false when nothing was composing.</summary>
    public bool Backspace()
    {
        if (_keys.Count == 0)
            return false;
        _keys.RemoveAt(_keys.Count - 1);
        return true;
    }

    /// <summary>Ends the composition and returns the composed text.</summary>
    public string Flush()
    {
        string text = Render();
        _keys.Clear();
        return text;
    }

    private string FeedConsonant(char consonant)
    {
        if (CanTakeConsonant(consonant))
        {
            _keys.Add(consonant);
            return "";
        }
        return CommitAndStart(consonant);
    }

    private bool CanTakeConsonant(char consonant)
    {
        if (_keys.Count == 0)
            return true;
        // Only a syllable with an initial and a vowel can take a final.
        if (_keys.Count < 2 || IsVowel(_keys[0]))
            return false;
        char last = _keys[^1];
        if (IsVowel(last))
            return Finals.Contains(consonant);
        bool isFirstFinal = IsVowel(_keys[^2]);
        return isFirstFinal && Compounds.ContainsKey((last, consonant));
    }

    private string FeedVowel(char vowel)
    {
        if (_keys.Count == 0)
            return Append(vowel);
        char last = _keys[^1];
        if (IsVowel(last))
        {
            // No compound vowel's second part starts another compound, so at most two join.
            if (Compounds.ContainsKey((last, vowel)))
                return Append(vowel);
            return CommitAndStart(vowel);
        }
        if (_keys.Count == 1)
            return Append(vowel);
        // The last final (the second part of a compound) becomes the next syllable's initial.
        _keys.RemoveAt(_keys.Count - 1);
        string committed = CommitAndStart(last);
        _keys.Add(vowel);
        return committed;
    }

    private string Append(char jamo)
    {
        _keys.Add(jamo);
        return "";
    }

    private string CommitAndStart(char jamo)
    {
        string committed = Flush();
        _keys.Add(jamo);
        return committed;
    }

    private string Render()
    {
        if (_keys.Count == 0)
            return "";
        int i = 0;
        char initial = IsVowel(_keys[0]) ? '\0' : _keys[i++];
        if (i == _keys.Count)
            return initial.ToString();
        char vowel = _keys[i++];
        if (i < _keys.Count && IsVowel(_keys[i]))
            vowel = Compounds[(vowel, _keys[i++])];
        if (initial == '\0')
            return vowel.ToString();
        int final = 0;
        if (i < _keys.Count)
        {
            char finalJamo = _keys[i++];
            if (i < _keys.Count)
                finalJamo = Compounds[(finalJamo, _keys[i])];
            final = Finals.IndexOf(finalJamo) + 1;
        }
        int l = Initials.IndexOf(initial);
        int v = vowel - 'ㅏ';
        return ((char)(0xAC00 + (l * 21 + v) * 28 + final)).ToString();
    }

    private static char ToJamo(char key) => key switch
    {
        >= 'a' and <= 'z' => PlainKeys[key - 'a'],
        >= 'A' and <= 'Z' => ShiftedKeys[key - 'A'],
        _ => '\0',
    };

    // Compatibility vowels U+314F..U+3163 run in the syllable formula's V order.
    private static bool IsVowel(char jamo) => jamo is >= 'ㅏ' and <= 'ㅣ';
}
