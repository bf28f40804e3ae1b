/*
 * Draws the album into a folder, or plays a script from a file or standard input on a new game;
 * wrong arguments give exit code 2.
 */
using Brinefold.Playtest;
using Brinefold.Playtest.Gallery;
using Brinefold.Playtest.Scripts;

if (args is ["--screenshots", var folder])
{
    Album.Draw(folder);
    return 0;
}

if (args is not [var path] || (path != "-" && !File.Exists(path)))
{
    Console.Error.WriteLine("Usage: ./playtest FILE   (a script that exists, or - for standard input)");
    return 2;
}

using var script = path == "-" ? Console.In : File.OpenText(path);
using var game = GameDriver.NewGame();
return new ScriptRunner(game, Console.Out).Run(script, Console.Error);
