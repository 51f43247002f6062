/*
 * Makes the pictures, every kind or just the one named after the assets folder, and returns exit
 * code 1 if an error was logged on the way, which is also how a wrong command line or a
 * DesktopException ends.
 */
using Silkmere.Desktop;
using Silkmere.PictureMaker;

var sawError = false;
Log.Written += line =>
{
    if (line.Level != LogLevel.Error)
        return;

    sawError = true;
    Console.Error.WriteLine(line);
};

try
{
    if (args is [var assets, .. var kinds] && kinds is [] or ["hats" or "levels" or "spiders" or "trailer"])
    {
        if (kinds is [] or ["hats"])
            HatIcons.Make(assets);
        if (kinds is [] or ["levels"])
            LevelPictures.Make(assets);
        if (kinds is [] or ["spiders"])
            SpiderPictures.Make(Path.Combine(assets, "..", "docs"));
        if (kinds is [] or ["trailer"])
            TrailerFootage.Make(assets);
    }
    else
    {
        Log.Error("Usage: tools/pictures [hats|levels|spiders|trailer]");
    }
}
catch (DesktopException problem)
{
    Log.Error(problem.Message);
}

return sawError ? 1 : 0;
