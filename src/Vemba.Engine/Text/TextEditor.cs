using System.Globalization;

namespace Vemba.Engine.Text;

/// <summary>A text with a caret and a selection. The caret never stands inside a character, however many code units it has.</summary>
internal sealed class TextEditor
{
    private int _anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(_anchor, Caret);
    public int SelectionEnd => Math.Max(_anchor, Caret);
    public string Selection => Text[SelectionStart..SelectionEnd];
    public bool HasSelection => _anchor != Caret;

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool extend = false)
    {
        Caret = index >= Text.Length ? Text.Length : Stops().LastOrDefault(stop => stop <= index);
        if (!extend)
            _anchor = Caret;
    }

    public void Select(int start, int end)
    {
        MoveTo(start);
        MoveTo(end, extend: true);
    }

    public void SelectWord()
    {
        var start = Caret;
        var end = Caret;
        while (start > 0 && !char.IsWhiteSpace(Text[start - 1]))
            start--;
        while (end < Text.Length && !char.IsWhiteSpace(Text[end]))
            end++;
        Select(start, end);
    }

    /// <summary>Moves one character or word to the left (-1) or right (1); a plain move first collapses the selection.</summary>
    public void Step(int direction, bool byWord, bool extend)
    {
        if (HasSelection && !extend)
        {
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd);
            return;
        }

        var stops = Stops().Where(stop => !byWord || StartsWord(stop));
        MoveTo(direction < 0 ? stops.LastOrDefault(stop => stop < Caret) : stops.FirstOrDefault(stop => stop > Caret, Text.Length), extend);
    }

    public void Erase(int direction, bool byWord)
    {
        if (!HasSelection)
            Step(direction, byWord, extend: true);
        Insert("", 0);
    }

    /// <summary>Replaces the selection with as many whole characters as the limit leaves room for.</summary>
    public void Insert(string text, int maxLength)
    {
        var room = Math.Max(maxLength - (Text.Length - Selection.Length), 0);
        if (text.Length > room)
            text = text[..StringInfo.ParseCombiningCharacters(text).Last(stop => stop <= room)];

        var start = SelectionStart;
        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(SelectionEnd));
        MoveTo(start + text.Length);
    }

    private int[] Stops() => StringInfo.ParseCombiningCharacters(Text);

    private bool StartsWord(int index) => !char.IsWhiteSpace(Text[index]) && (index == 0 || char.IsWhiteSpace(Text[index - 1]));
}
