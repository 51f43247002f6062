namespace Silkmere.Game.Core;

/// <summary>The languages that the game can tell apart. The numbers are saved, so they never change.</summary>
public enum SystemLanguage
{
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Polish = 27,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Turkish = 37,
    ChineseSimplified = 40,
}
