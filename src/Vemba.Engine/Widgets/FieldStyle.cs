using Vemba.Engine.Graphics;
using Vemba.Engine.Scene;
using Vemba.Engine.Text;

namespace Vemba.Engine.Widgets;

/// <summary>An input field's look.</summary>
public sealed record FieldStyle(TextStyle Text, Color Placeholder, Color Selection, Sprite Background, Sprite Focused, Insets Padding);
