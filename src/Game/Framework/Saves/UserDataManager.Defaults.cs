/*
 * Fills the maps with their starting records. The file list in the constructor names one of these
 * methods for each file except the advertising one. They run for all files at a first start, or
 * later for a single file that could not be read, whose map is cleared beforehand; the caller then
 * writes the file.
 */
namespace LanternRun.Game.Framework;

// What each map holds at a first start, and after its file has been lost.
public sealed partial class UserDataManager
{
    private const int FirstGiftCount = 999;

    private void MakeCurrencies()
    {
        var constants = Config.Constants;
        AddCurrency(Currency.Gold, constants.defaultGold, isSyncUI: false);
        AddCurrency(Currency.Diamond, constants.defaultDiamond, isSyncUI: false);
        AddCurrency(Currency.Firecracker, constants.defaultFirecracker, isSyncUI: false);
    }

    /// <summary>
    /// SoleId is also the id that the file list requires of this file, so a record under another
    /// key would make the file count as damaged at the next start.
    /// </summary>
    private void MakeUser() => AddValue(SoleId, new SUser
    {
        id = SoleId,
        selectHeroId = DEF_PLAYER_ID,
        selectHomeId = DEF_OPEN_HOME_ID,
        scoreMultiple = DEF_SCORE_MULTIPLE,
        giftCount = FirstGiftCount,
    });

    private void MakePlayers() => AddPlayer(DEF_PLAYER_ID, isLock: false);

    private void MakeHomes()
    {
        // The starting home is whichever row comes first in the table; an empty table makes First
        // throw.
        int first = Config.Rows<HomeInfoPO>().First().id;
        AddHome(first, isLock: false);
        SetHomeData(first, type: 1, level: 1);
    }

    private void MakeSettings()
    {
        AddValue(SoleId, new SGameSetting { id = SoleId });
        foreach (var setting in Enum.GetValues<SettingType>())
            SetGameSetting(setting, 1);
    }

    private void MakeBox() => AddBox(SoleId);

    private void MakeTask() => AddValue(SoleId, new STask { id = SoleId, dayCount = 1, taskState = 1 });

    private void MakeTeach() => AddValue(SoleId, new STeach { id = SoleId, teachType = 1 });

    private void MakeMotors()
    {
        foreach (var motor in Config.Rows<MotorInfoPO>())
            AddMotor(motor.id, isLock: true);
    }
}
