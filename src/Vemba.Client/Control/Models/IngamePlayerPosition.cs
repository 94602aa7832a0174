namespace Vemba.Client.Control.Models;

/// <summary>The side of the table at which a seat is drawn.</summary>
public enum IngamePlayerPosition
{
    None,
    Bottom,
    Left,
    Top,
    Right,
}
