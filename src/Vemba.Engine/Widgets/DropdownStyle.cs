using Vemba.Engine.Graphics;

namespace Vemba.Engine.Widgets;

/// <summary>A dropdown's look, folded and open, and the order that its list is drawn in.</summary>
public sealed record DropdownStyle(FieldStyle Field, Sprite? Arrow, Sprite List, Sprite Highlight, int SortingOrder);
