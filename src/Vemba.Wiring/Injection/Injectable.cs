using System.Diagnostics.CodeAnalysis;

namespace Vemba.Wiring.Injection;

/// <summary>
/// What the injector reaches by reflection in a type that it makes: a constructor without parameters and the dependencies.
/// A type parameter or field that carries a type to it is marked with these members, so that an ahead-of-time build keeps them.
/// </summary>
public static class Injectable
{
    public const DynamicallyAccessedMemberTypes Members = DynamicallyAccessedMemberTypes.PublicParameterlessConstructor
        | DynamicallyAccessedMemberTypes.NonPublicConstructors | DynamicallyAccessedMemberTypes.PublicProperties;
}
