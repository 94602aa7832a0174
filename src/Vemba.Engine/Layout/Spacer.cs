using Vemba.Engine.Scene;

namespace Vemba.Engine.Layout;

/// <summary>Takes up the room that is left in a row or column.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Grow = 1;
}
