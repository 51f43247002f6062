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
    if (args is [var assets, .. var kinds] && kinds is [] or ["hats" or "levels"])
    {
        if (kinds is not ["levels"])
            HatIcons.Make(assets);
        if (kinds is not ["hats"])
            LevelPictures.Make(assets);
    }
    else
    {
        Log.Error("Usage: tools/pictures [hats|levels]");
    }
}
catch (DesktopException problem)
{
    Log.Error(problem.Message);
}

return sawError ? 1 : 0;
