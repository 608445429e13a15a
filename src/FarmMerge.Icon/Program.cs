using FarmMerge.Game;
using FarmMerge.Icon;

// Each icon pixel becomes an 8 x 8 square: a 256 x 256 picture, as launchers ask for.
const int Scale = 8;

if (args is not [var path])
{
    Console.Error.WriteLine("usage: FarmMerge.Icon FILE.png (writes the game's icon there)");
    return 2;
}

Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
File.WriteAllBytes(path, PngFile.Encode(SpriteBook.Icon, Scale));
return 0;
