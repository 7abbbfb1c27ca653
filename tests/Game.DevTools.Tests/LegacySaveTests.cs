/*
 * Checks that DovarGameSaveManager reads back saves written in its encoded XML format and how it
 * answers files it can't use. Tests write to the manager's own save path, mostly through its
 * xmlSaver, and then call LoadGameData. A missing, empty or foreign record gives null, while
 * damaged content throws. The manager is a shared instance living in the world, so it is fetched
 * after the world starts and destroyed before it stops.
 */
using System.Security.Cryptography;
using System.Xml;

namespace LanternRun.Game.DevTools.Tests;

public sealed class LegacySaveTests : IDisposable
{
    private readonly DevWorld _world = new();
    /// <summary>
    /// Field initialisers run in the order written, so this must stay below _world, which starts
    /// the engine.
    /// </summary>
    private readonly DovarGameSaveManager _manager = DovarGameSaveManager.GetInstance();

    private string SavePath => _manager.GetFilePatch() + _manager.fileName;

    [Fact]
    public void A_save_written_in_the_older_format_is_read_back_whole()
    {
        var save = new GameData
        {
            key = "k",
            equipNextId = 12,
            gameMoney = new GameMoney { totalCoinNum = 1500.5f, totalSkillStone = 3 },
            gamePlayerLock = new GamePlayerLock { heroMavoLock = true },
            gameGuaJiTime = new GameGuaJiTime { year = 2019, month = 7, second = 59, guaJiDiTuName = "灯笼镇" },
        };
        var hero = new GamePlayer { heroId = 3, heroLevel = 9, heroSkill = new HeroSkill { skillBiShaPowerLevel = 2 } };
        // The weapon's values go in and come out through methods, so this covers them as well as
        // the plain members around them.
        var sword = new EquipWeapon();
        sword.setOwnId(7);
        sword.setName("木剑");
        sword.setAttack(12.5f);
        hero.weaponList.Add(sword);
        hero.heroUiValueInfo = new HeroUiValueInfo();
        hero.heroUiValueInfo.setHuoDeJinBiJiaCheng(0.25f);
        save.playerList.Add(hero);
        var saver = _manager.xmlSaver!;

        saver.CreateXML(SavePath, saver.SerializeObject(save, typeof(GameData)));
        var read = _manager.LoadGameData()!;

        // The file must not hold the plain XML: CreateXML encodes the text before writing it, and
        // LoadGameData has to undo that.
        Assert.NotEqual(saver.SerializeObject(save, typeof(GameData)), File.ReadAllText(SavePath));
        Assert.Equal((12, 1500.5f, true, 59, "灯笼镇"),
            (read.equipNextId, read.gameMoney!.totalCoinNum, read.gamePlayerLock!.heroMavoLock, read.gameGuaJiTime!.second, read.gameGuaJiTime.guaJiDiTuName));
        var readHero = Assert.Single(read.playerList);
        Assert.Equal((9, 2, 0.25f), (readHero.heroLevel, readHero.heroSkill!.skillBiShaPowerLevel, readHero.heroUiValueInfo!.getHuoDeJinBiJiaCheng()));
        var readSword = Assert.Single(readHero.weaponList);
        Assert.Equal((7, "木剑", 12.5f), (readSword.getOwnId(), readSword.getName(), readSword.getAttack()));
    }

    [Fact]
    public void No_file_an_empty_one_or_one_of_another_record_gives_null()
    {
        Assert.Null(_manager.LoadGameData());

        File.WriteAllText(SavePath, "");
        Assert.Null(_manager.LoadGameData());

        var saver = _manager.xmlSaver!;
        // This file decodes properly, but its root is a GameMoney and not a GameData, which counts
        // as no save instead of an error.
        saver.CreateXML(SavePath, saver.SerializeObject(new GameMoney(), typeof(GameMoney)));
        Assert.Null(_manager.LoadGameData());
    }

    [Fact]
    public void A_file_that_is_no_save_raises_its_error_and_no_document_type_is_read()
    {
        var saver = _manager.xmlSaver!;
        File.WriteAllText(SavePath, "not base64!");
        Assert.Throws<FormatException>(() => _manager.LoadGameData());

        // Valid Base64 gets past the step that failed above, so the error now comes from
        // decryption.
        File.WriteAllText(SavePath, Convert.ToBase64String(new byte[32]));
        Assert.ThrowsAny<CryptographicException>(() => _manager.LoadGameData());

        const string entities = """<?xml version="1.0"?><!DOCTYPE GameData [<!ENTITY a "aaaaaaaaaa">]><GameData><key>&a;</key></GameData>""";
        // Writing through the saver encodes the text properly, so it reaches the XML reader, which
        // must refuse the document type instead of expanding the entity.
        saver.CreateXML(SavePath, entities);
        Assert.Throws<XmlException>(() => _manager.LoadGameData());
    }

    public void Dispose()
    {
        // The step after Destroy lets the object go while the world is still running, so that the
        // next test, with a data folder of its own, does not meet this instance.
        _manager.Owner.Destroy();
        _world.Step();
        _world.Dispose();
    }
}
