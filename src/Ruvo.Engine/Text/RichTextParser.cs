/*
 * Parse works in three passes: FindTags records the well-formed tags in text order, PairTags marks
 * those that have a partner, and a last walk cuts the text at the marked ones. Runs shows the
 * result as a view of a buffer that the next Parse overwrites, so read it before parsing again.
 * Runs are in text order, are not empty, and index into the string that was passed in.
 */
namespace Ruvo.Engine.Text;

// Splits text into coloured runs around <color=#rrggbb[aa]> ... </color> tags, which may nest. Like Unity's
// rich text it is forgiving: a tag that is malformed, or that has no partner, stays in the text as literal
// characters. Buffers are kept between calls so re-parsing allocates nothing.
internal sealed class RichTextParser
{
    private const string OpenPrefix = "color=#";
    private const string CloseTag = "/color";
    private const int MaxTagLength = 15; // "color=#rrggbbaa"

    private Tag[] _tags = new Tag[8];
    private int _tagCount;
    private int[] _openTags = new int[8];
    private uint[] _colors = new uint[8];
    private TextRun[] _runs = new TextRun[8];
    private int _runCount;

    public ReadOnlySpan<TextRun> Runs => _runs.AsSpan(0, _runCount);

    public void Parse(string text, bool richText, uint defaultColor)
    {
        _runCount = 0;
        _tagCount = 0;
        if (richText)
        {
            FindTags(text);
            PairTags();
        }

        int position = 0, depth = 0;
        uint color = defaultColor;
        for (int i = 0; i < _tagCount; i++)
        {
            ref readonly var tag = ref _tags[i];
            // Position stays put here, so an unpaired tag's characters fall into the surrounding
            // run. For "a<color=#ff0000>b</color>c" both tags match and the runs are [0,1),
            // [16,17) and [25,26).
            if (!tag.Matched)
                continue;
            AddRun(position, tag.Start, color);
            position = tag.End;
            // Depth cannot drop below zero, because PairTags marks a closing tag only together
            // with an earlier opening one.
            if (tag.IsClose)
                color = _colors[--depth];
            else
            {
                _colors[depth++] = color;
                color = tag.Color;
            }
        }
        AddRun(position, text.Length, color);
    }

    private void FindTags(string text)
    {
        // The search resumes just after this '<', so a stray one directly before a real tag does
        // not hide it.
        for (int i = text.IndexOf('<'); i >= 0; i = text.IndexOf('<', i + 1))
        {
            // One character beyond the longest body, so the '>' of an eight-digit tag is still
            // inside the window.
            var window = text.AsSpan(i + 1, Math.Min(MaxTagLength + 1, text.Length - i - 1));
            int close = window.IndexOf('>');
            if (close < 0)
                continue;
            var body = window[..close];
            if (body.Equals(CloseTag, StringComparison.OrdinalIgnoreCase))
                AddTag(new Tag(i, i + close + 2, true, 0));
            else if (body.StartsWith(OpenPrefix, StringComparison.OrdinalIgnoreCase)
                && TryParseHex(body[OpenPrefix.Length..], out uint rgba))
                AddTag(new Tag(i, i + close + 2, false, rgba));
        }
    }

    // Matches each </color> with the nearest open tag before it; leftovers on either side stay literal.
    private void PairTags()
    {
        // Nesting cannot be deeper than the tag count, so sizing both stacks here lets this method
        // and Parse push without a check.
        if (_openTags.Length < _tagCount)
        {
            Array.Resize(ref _openTags, _tags.Length);
            Array.Resize(ref _colors, _tags.Length);
        }
        int depth = 0;
        for (int i = 0; i < _tagCount; i++)
        {
            if (!_tags[i].IsClose)
                _openTags[depth++] = i;
            else if (depth > 0)
            {
                // Marks through the array element, since Tag is a struct and a copy would lose the
                // mark.
                _tags[_openTags[--depth]].Matched = true;
                _tags[i].Matched = true;
            }
        }
    }

    private static bool TryParseHex(ReadOnlySpan<char> hex, out uint rgba)
    {
        rgba = 0;
        if (hex.Length is not (6 or 8))
            return false;
        foreach (char c in hex)
        {
            int digit = c switch
            {
                >= '0' and <= '9' => c - '0',
                >= 'a' and <= 'f' => c - 'a' + 10,
                >= 'A' and <= 'F' => c - 'A' + 10,
                _ => -1,
            };
            if (digit < 0)
                return false;
            rgba = (rgba << 4) | (uint)digit;
        }
        // Six digits mean full opacity: ff0000 becomes 0xFF0000FF.
        if (hex.Length == 6)
            rgba = (rgba << 8) | 0xFF;
        return true;
    }

    private void AddTag(Tag tag)
    {
        if (_tagCount == _tags.Length)
            Array.Resize(ref _tags, _tags.Length * 2);
        _tags[_tagCount++] = tag;
    }

    private void AddRun(int start, int end, uint color)
    {
        // Adjacent tags, or a tag at either end of the text, leave nothing between them to draw.
        if (end <= start)
            return;
        if (_runCount == _runs.Length)
            Array.Resize(ref _runs, _runs.Length * 2);
        _runs[_runCount++] = new TextRun(start, end, color);
    }

    private struct Tag(int start, int end, bool isClose, uint color)
    {
        public readonly int Start = start;
        public readonly int End = end;
        public readonly bool IsClose = isClose;
        public readonly uint Color = color;
        public bool Matched;
    }
}
