using System.Runtime.CompilerServices;

namespace Quibbo.Game;

/// <summary>The kit's switch for the whole log, and lines that name their origin.</summary>
public static class LogTool
{
    static readonly Global<bool> _logFlg = new(true);

    public static ref bool logFlg => ref _logFlg.Value;

    public static void Init() => Logger.Enabled = logFlg;

    public static void DebugLog(string log, [CallerFilePath] string path = "", [CallerMemberName] string name = "")
    {
        if (logFlg)
            Logger.Info($"[{path.Split('/')[^1]}_{name}]:{log}");
    }
}
