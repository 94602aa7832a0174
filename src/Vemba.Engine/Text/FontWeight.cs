namespace Vemba.Engine.Text;

/// <summary>The faces of the game's typeface.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    Bold,
}
