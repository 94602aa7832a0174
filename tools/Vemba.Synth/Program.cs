/*
 * Renders each recipe to a WAV file, so renaming a recipe's method renames its file.
 */
using Vemba.Synth;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Vemba.Synth -- assets/Sounds");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var recipe in Recipes.All)
{
    WaveFile.Write(Path.Combine(folder, recipe.Method.Name + ".wav"), recipe().Master());
}

return 0;
