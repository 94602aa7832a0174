using Vemba.Bake;

if (args is not [var spriteFolder, var pictureFolder])
{
    Console.Error.WriteLine("Usage: Vemba.Bake SPRITE_FOLDER PICTURE_FOLDER");
    return 2;
}

var errors = Bakery.Bake(spriteFolder, pictureFolder);
foreach (var error in errors)
{
    // MSBuild and editors read this form as an error in that file.
    Console.Error.WriteLine($"{error.Path} : error BAKE: {error.Message}");
}

return errors.Count == 0 ? 0 : 1;
