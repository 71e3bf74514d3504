/*
 * Bakes one folder into one pack and reports by exit code: 0 for success, 1 for faulty sheets, 2
 * for wrong arguments.
 */
using Kandimor.ArtBaker;

if (args is not [var artFolder, var packFile])
{
    Console.Error.WriteLine("Usage: Kandimor.ArtBaker ART_FOLDER PACK_FILE");
    return 2;
}

var errors = new Baker(Baker.UserCacheFolder).Bake(artFolder, packFile);
// Line breaks become spaces, so a fault takes one line.
foreach (var error in errors)
    Console.Error.WriteLine($"{error.File}: error ART001: {error.Message.ReplaceLineEndings(" ")}");
return errors.Count == 0 ? 0 : 1;
