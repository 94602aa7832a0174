/*
 * Visits each chosen scene in each language, saves what the stage shows, and prints the layout
 * complaints. PNG encoding runs in background tasks while the visits go on, and a contact sheet is
 * made from the finished files. Bad arguments or an unknown scene name end it with code 2.
 */
using Vemba.Client.Frame.Localization;
using Vemba.Gallery;
using Vemba.Testing.Scenes;

if (args is not [var folder, ..] || args.Length > 2 || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: Vemba.Gallery DIR [NAME]   draws every scene, or those whose names begin with NAME, as PNG files");
    return 2;
}

List<Scene> all = [.. Scene.All, .. Scene.In(typeof(SandboxScenes))];
var scenes = all.Where(scene => scene.Name.StartsWith(args.ElementAtOrDefault(1) ?? "", StringComparison.OrdinalIgnoreCase)).ToList();
if (scenes.Count == 0)
{
    Console.Error.WriteLine($"No such scene. There are: {string.Join(", ", all.Select(scene => scene.Name))}");
    return 2;
}

Directory.CreateDirectory(folder);
List<string> written = [];
List<Task> encodings = [];
foreach (var (scene, language) in scenes.SelectMany(_ => Scene.Languages, (scene, language) => (scene, language)))
{
    scene.Visit(language, game =>
    {
        var picture = game.Stage.Capture();
        var name = $"{scene.Name}.{(language == SystemLanguage.Turkish ? "tr" : "en")}.{picture.Width}x{picture.Height}";
        var path = Path.Combine(folder, name + ".png");
        encodings.Add(Task.Run(() => File.WriteAllBytes(path, picture.EncodePng())));
        // Only the first window size goes on the sheet, so each scene and language appears there
        // in one shape.
        if (game.Stage.Size == Scene.WindowSizes[0])
            written.Add(path);
        foreach (var complaint in LayoutCheck.Complaints(game))
            Console.WriteLine($"{name}: {complaint}");
    });
}

// The sheet reads these files, so every encoding must have ended; a failed one throws here.
await Task.WhenAll(encodings);
ContactSheet.Write(written, Path.Combine(folder, "contact-sheet.png"));
Console.WriteLine($"{encodings.Count} pictures of {scenes.Count} scenes and contact-sheet.png are in {Path.GetFullPath(folder)}");
return 0;
