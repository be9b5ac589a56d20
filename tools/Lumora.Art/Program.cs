/*
 * Finds the classes that implement IModuleArt by reflection and lets them draw into the content
 * folder, so a new one needs only a parameterless constructor, no registration.
 */
using Lumora.Art;

if (args is not [var content, .. var wanted] || !Directory.Exists(content))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Lumora.Art -- CONTENT [MODULE...]");
    return 2;
}

var artists = typeof(IModuleArt).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IModuleArt)))
    .Select(type => (IModuleArt)Activator.CreateInstance(type)!)
    .Where(art => wanted.Length == 0 || wanted.Contains(art.Module));
foreach (var art in artists)
{
    art.Draw(new Album(content, art.Module));
}
return 0;
