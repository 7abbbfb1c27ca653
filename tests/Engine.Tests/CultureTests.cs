/*
 * Checks formatting, parsing and stored preferences on a machine culture with a decimal comma and
 * a tilde as minus sign.
 */
using System.Globalization;

namespace LanternRun.Engine.Tests;

public class CultureTests : EngineTest
{
    [Fact]
    public void Numbers_are_written_and_read_the_same_way_whatever_culture_the_machine_has()
    {
        var local = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        local.NumberFormat.NumberDecimalSeparator = ",";
        local.NumberFormat.NegativeSign = "~";
        CultureInfo.CurrentCulture = local;

        // Starting the engine has to override the culture set above, or -1.5 would be written as
        // ~1,5.
        Restart(host => host);
        Preferences.SetInt("gold", -3);

        Assert.Equal("-1.5", $"{-1.5f}");
        Assert.Equal(-2.25, double.Parse("-2.25"));
        Assert.Equal(-3, Preferences.GetInt("gold"));
        Assert.Contains("\"-3\"", File.ReadAllText(Path.Combine(DataFolder, "preferences.json")));
    }
}
