namespace Vemba.Engine.Input;

/// <summary>The pointer's shape.</summary>
public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
