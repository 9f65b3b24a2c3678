namespace Ruvo.Engine.UI;

// The composer plus the Latin keys of the syllable it is composing (one key per jamo, in
// order), so the last key can be taken back exactly: a field at its length limit refuses a
// key that would make the text longer.
internal sealed class HangulInput
{
    const int FirstSyllable = 0xAC00, LastSyllable = 0xD7A3;

    readonly HangulComposer _composer = new();
    readonly List<char> _keys = new(8);
    readonly List<char> _saved = new(8);

    public bool IsComposing => _composer.IsComposing;
    public string Composition => _composer.Composition;

    // Feeds one typed character; returns the text it commits.
    public string Feed(char key)
    {
        _saved.Clear();
        _saved.AddRange(_keys);
        string committed = _composer.Feed(key);
        if (!IsLatinLetter(key))
        {
            _keys.Clear();
            return committed;
        }
        _keys.Add(key);
        if (committed.Length > 0)
        {
            // A new syllable began with this key alone, or with this vowel and the final
            // consonant it took over from the syllable just committed.
            int kept = IsSyllable(_composer.Composition) ? 2 : 1;
            _keys.RemoveRange(0, _keys.Count - kept);
        }
        return committed;
    }

    // Puts the composition back as it was before the last Feed; the caller takes back the
    // text that Feed committed.
    public void UndoFeed()
    {
        _composer.Flush();
        _keys.Clear();
        for (int i = 0; i < _saved.Count; i++)
        {
            _composer.Feed(_saved[i]);
            _keys.Add(_saved[i]);
        }
    }

    public bool Backspace()
    {
        if (!_composer.Backspace())
            return false;
        _keys.RemoveAt(_keys.Count - 1);
        return true;
    }

    public string Flush()
    {
        _keys.Clear();
        return _composer.Flush();
    }

    // `after` is `before` with its single final consonant doubled (글 to 긇, 달 to 닭).
    public static bool TookSecondFinal(string before, string after)
    {
        if (!IsSyllable(before) || !IsSyllable(after) || before == after)
            return false;
        int b = before[0] - FirstSyllable, a = after[0] - FirstSyllable;
        return b % 28 != 0 && a % 28 != 0 && b / 28 == a / 28;
    }

    static bool IsLatinLetter(char c) => c is >= 'a' and <= 'z' or >= 'A' and <= 'Z';

    static bool IsSyllable(string s) => s.Length == 1 && s[0] >= FirstSyllable && s[0] <= LastSyllable;
}
