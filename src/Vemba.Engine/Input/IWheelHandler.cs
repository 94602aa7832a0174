namespace Vemba.Engine.Input;

/// <summary>A node that takes the wheel while the pointer is over it or its descendants.</summary>
public interface IWheelHandler
{
    /// <summary>False leaves the turn to the next handler up the tree.</summary>
    bool OnWheel(Vector2 notches);
}
