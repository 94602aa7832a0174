namespace Vemba.Wiring.Contexts;

/// <summary>A node that decides the context of the nodes below it.</summary>
public interface IContextHolder
{
    Context Context { get; }
}
