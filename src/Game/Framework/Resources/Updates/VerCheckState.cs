namespace LanternRun.Game.Framework;

/// <summary>The stages of a content update.</summary>
public enum VerCheckState
{
    verCheck = 1,
    verCheckError,
    newest,
    downVersioninfo,
    downVersioninfoError,
    downFile,
    downFileError,
    verCheckFinish,
    verCheckFail,
}
