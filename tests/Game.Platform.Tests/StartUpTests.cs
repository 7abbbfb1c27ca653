/*
 * Checks what the service layer holds once it has started from its enciphered files. The layer
 * builds those files from readable sources, which a test may replace or remove by name before
 * start-up, and the tests then read the static configuration holders, the phone's recorded calls
 * and the log. Together they fix which faults cost one file's settings, which cost a single value,
 * and that start-up finishes regardless.
 */
namespace LanternRun.Game.Platform.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_shipped_files_configure_the_paid_android_edition_and_the_phone_hears_it_is_ready()
    {
        using var layer = new ServiceLayer();

        Assert.True(OrmoGameConfigManager.IsBePlugin(OrmoNotifyConfig.PLUGIN_ORMO_GLOBAL_SDK));
        Assert.True(OrmoGameConfigManager.IsBePlugin(OrmoPluginName.P4399_AD));
        Assert.False(OrmoGameConfigManager.IsBePlugin(OrmoPluginName.PTouTiao_AD));
        Assert.Equal("true", OrmoGameConfigManager.GetParam("USE_TAVI_AWARD_VD"));
        Assert.NotEqual("true", OrmoGameConfigManager.GetParam("IS_NOT_PAY"));
        Assert.NotEqual("", OrmoChannelManager.Config.channel);
        // The shipped channel must be set, and must also differ from the Ormo channel.
        Assert.NotEqual(OrmoChannelName.Ormo, OrmoChannelManager.Config.channel);
        // The price is stored as text without a currency sign; a missing item or missing custom
        // data gives null and fails here.
        Assert.Equal("6", OrmoSDKPayManager.Instance!.PayConfig.GetItemData("PAY_ID_2")?.custom?["price"]);
        Assert.Contains((OrmoSDKManager.StartFinishMethod, ""), layer.Phone.Calls);
        Assert.DoesNotContain(layer.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_plugin_without_its_parameters_drops_the_whole_list_yet_start_up_finishes()
    {
        // Only ormo4399Ad lacks its configData; ormoGlobal is complete, so its absence below shows
        // that one bad entry costs the whole list.
        using var layer = new ServiceLayer(sources: files => files["ormosdkplugin"] =
            """{"plugin":{"ormoGlobal":{"configData":"{\"datas\":{}}"},"ormo4399Ad":{"classPath":"x"}}}""");

        Assert.False(OrmoGameConfigManager.IsBePlugin(OrmoNotifyConfig.PLUGIN_ORMO_GLOBAL_SDK));
        Assert.Contains((OrmoSDKManager.StartFinishMethod, ""), layer.Phone.Calls);
        // The error has to name the file, so that the log tells which one to mend.
        Assert.Contains(layer.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(ServiceFiles.Plugins));
    }

    [Fact]
    public void A_missing_or_damaged_file_keeps_the_default_and_the_others_still_load()
    {
        using var layer = new ServiceLayer(sources: files =>
        {
            // A null entry makes the layer skip the file, so it is missing from the content
            // folder.
            files["ormochannelinf"] = null;
            // Valid JSON whose text cannot be read as a number, so the file fails on its types,
            // not its syntax.
            files["ormogameconfig"] = "{\"joyStickNum\":\"many\"}";
        });

        // Both holders were reset before start-up, so these are the defaults and not leftovers of
        // an earlier layer.
        Assert.Equal("", OrmoChannelManager.Config.channel);
        Assert.Null(OrmoGameConfigManager.Config.param);
        Assert.True(OrmoGameConfigManager.IsBePlugin(OrmoPluginName.P4399_AD));
        Assert.NotNull(OrmoSDKPayManager.Instance!.PayConfig.GetItemData("PAY_ID_2"));
    }

    [Theory]
    [InlineData("{\"datas\":{\"banner_height\":\"120\"}}", 120, false)]
    [InlineData("{\"datas\":{\"banner_height\":\"12a\"}}", 0, true)]
    [InlineData("{\"datas\":{}}", 0, false)]
    public void A_plugin_parameter_reads_as_a_whole_number_or_zero(string configData, int expected, bool logsAnError)
    {
        // configData is a string that itself holds JSON, so it is escaped once more when the outer
        // object is written.
        using var layer = new ServiceLayer(sources: files => files["ormosdkplugin"] =
            ServiceJson.Write(new { plugin = new Dictionary<string, object> { ["ormoTaviAd"] = new { configData } } }));

        Assert.Equal(expected, OrmoGameConfigManager.GetPluginParamInt(OrmoPluginName.TAVI_AD, "banner_height"));
        // A plugin that is not in the list also reads as 0, and without an error, or the log check
        // below would fail for "120".
        Assert.Equal(0, OrmoGameConfigManager.GetPluginParamInt(OrmoPluginName.P4399_AD, "banner_height"));
        // "12a" and a missing key both give 0; only the log tells a malformed value from an absent
        // one.
        Assert.Equal(logsAnError, layer.Logged.Exists(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void Deciphering_drops_the_zero_bytes_after_the_plain_text()
    {
        using var layer = new ServiceLayer();
        // Two zero bytes are added to the plain text before enciphering, so they come back on
        // deciphering and must be cut off there.
        string cipher = ServiceLayer.Encipher("{\"a\":1}\0\0", Des3Utils.Des3key);

        Assert.Equal("{\"a\":1}", OrmoSDKTools.DecodeClientECB(cipher));
        // Text that is not Base64 throws instead of giving an empty result, so callers have to
        // expect an exception.
        Assert.ThrowsAny<Exception>(() => OrmoSDKTools.DecodeClientECB("not base64!"));
    }
}
