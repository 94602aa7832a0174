/*
 * Puts the scenes of the testing assembly through a layout check, in the listed languages and at
 * the sizes a visit goes through, and checks that the scene list matches the methods marked with
 * SceneAttribute. The names are the theory's data and are looked up again with Single, so two
 * scenes of the same name would fail. Complaints are gathered first and asserted once, so one
 * failure shows them together.
 */
using System.Reflection;
using Vemba.Testing.Scenes;

namespace Vemba.Client.Tests.Look;

public sealed class SceneTests
{
    public static TheoryData<string> Names => [.. Scene.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Text_fits_and_buttons_can_be_reached_in_both_languages_at_every_size(string name)
    {
        List<string> complaints = [];
        foreach (var language in Scene.Languages)
        {
            Scene.All.Single(scene => scene.Name == name).Visit(language, game =>
            {
                complaints.AddRange(LayoutCheck.Complaints(game).Select(complaint => $"{language} {game.Stage.Size}: {complaint}"));
                // Log lines with this prefix count as complaints too, so a scene with a faultless
                // layout can still fail.
                complaints.AddRange(game.World.Log.Lines.Where(line => line.StartsWith("Asset : ", StringComparison.Ordinal)));
            });
        }

        Assert.True(complaints.Count == 0, string.Join('\n', complaints));
    }

    [Fact]
    public void Every_scene_of_the_assembly_is_listed_by_class_name_and_then_as_written()
    {
        // MetadataToken orders the methods within a class. The class name loses its last six
        // characters, so a method Bar in FooScenes is expected as Foo-Bar.
        var written = from type in typeof(Scene).Assembly.GetTypes()
                      from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
                      where method.IsDefined(typeof(SceneAttribute))
                      orderby type.Name, method.MetadataToken
                      select $"{type.Name[..^"Scenes".Length]}-{method.Name}";
        Assert.Equal(written, Scene.All.Select(scene => scene.Name));
    }
}
