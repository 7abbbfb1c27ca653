using System.Runtime.CompilerServices;

namespace LanternRun.Game.Framework;

// The player actions whose event id is the operation's own name. In these names "movie" is a rewarded video, "su" its
// success, "de" its failure, "buding" a building and "moto" the motorbike.
public static partial class Global
{
    public static void Moviemotor() => ReportOwnName();
    public static void onekeybuild() => ReportOwnName();
    public static void movieresurgence() => ReportOwnName();
    public static void currencyresurgence() => ReportOwnName();
    public static void buygashapon() => ReportOwnName();
    public static void gameclickmotor() => ReportOwnName();
    public static void menuclickmotor() => ReportOwnName();
    public static void menuclickgift() => ReportOwnName();
    public static void menuclickshop() => ReportOwnName();
    public static void menuclickbuild() => ReportOwnName();
    public static void menuclickgashapon() => ReportOwnName();
    public static void settlementuisum() => ReportOwnName();
    public static void loseuigiftshowsum() => ReportOwnName();
    public static void giftmavouisum() => ReportOwnName();
    public static void gifthaidaouisum() => ReportOwnName();
    public static void giftkonglonguisum() => ReportOwnName();
    public static void gifttehuiuisum() => ReportOwnName();
    public static void giftpetsuinum() => ReportOwnName();
    public static void clickbudingvideonum() => ReportOwnName();
    public static void clickbudingvideosuccessnum() => ReportOwnName();
    public static void clickbudingvideostopnum() => ReportOwnName();
    public static void reviveclickmovie() => ReportOwnName();
    public static void revivedemovie() => ReportOwnName();
    public static void revivesumovie() => ReportOwnName();
    public static void trialheronum() => ReportOwnName();
    public static void trialherodemovie() => ReportOwnName();
    public static void trialherosumovie() => ReportOwnName();
    public static void heroupnum() => ReportOwnName();
    public static void heroupdemovie() => ReportOwnName();
    public static void heroupsumovie() => ReportOwnName();
    public static void getmotoclickmovie() => ReportOwnName();
    public static void getmotodemovie() => ReportOwnName();
    public static void getmotosumovie() => ReportOwnName();
    public static void doublegoldclickmovie() => ReportOwnName();
    public static void doublegolddemovie() => ReportOwnName();
    public static void doublegoldsumovie() => ReportOwnName();
    public static void clickpursprint() => ReportOwnName();
    public static void sprintclickmovie() => ReportOwnName();
    public static void sprintdemovie() => ReportOwnName();
    public static void sprintsumovie() => ReportOwnName();
    public static void movieclicknum() => ReportOwnName();
    public static void moviedenum() => ReportOwnName();
    public static void moviesunum() => ReportOwnName();
    public static void movieclickeggnum() => ReportOwnName();
    public static void videoopeneggnum() => ReportOwnName();
    public static void stopvideoopeneggnum() => ReportOwnName();
    public static void movieclickeggmachine() => ReportOwnName();
    public static void videoopeneggmachinenum() => ReportOwnName();
    public static void stopvideoopeneggmachinenum() => ReportOwnName();
    public static void trialheroclickmovie1() => ReportOwnName();
    public static void trialherodemovie1() => ReportOwnName();
    public static void trialherosumovie1() => ReportOwnName();
    public static void dailyclickmovie1() => ReportOwnName();
    public static void dailydemovie1() => ReportOwnName();
    public static void dailysumovie1() => ReportOwnName();
    public static void doublegoldclickmovie1() => ReportOwnName();
    public static void doublegolddemovie1() => ReportOwnName();
    public static void doublegoldsumovie1() => ReportOwnName();

    private static void ReportOwnName([CallerMemberName] string operation = "") => Report(operation.ToLowerInvariant());
}
