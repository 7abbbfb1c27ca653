/*
 * Takes in what the phone sends as a message name with one text argument. Receive sorts by name: a
 * unified answer is parsed and posted as a notification, where managers such as
 * OrmoPhonePhotoManager pick it up, and word lists become patterns that CheckSensitiveWords
 * searches.
 */
using System.Text.RegularExpressions;

namespace LanternRun.Game.Platform;

/// <summary>Receives the phone's messages, and keeps the list of words that names must not contain.</summary>
public sealed class OrmoSDKNotifyManager : Component, IMessageReceiver
{
    // The backslash comes first, so that the ones added later are not doubled. The bar stays: it separates the words.
    private static readonly string[] fbsArr = ["\\", "$", "(", ")", "*", "+", ".", "[", "]", "?", "^", "{", "}"];
    /// <summary>
    /// Grows by one pattern per message: a later list adds to the earlier ones and does not replace
    /// them.
    /// </summary>
    private static readonly List<Regex> sensitiveWords = [];

    /// <summary>
    /// False until a list has arrived; the match is case-sensitive and finds a word anywhere in the
    /// name.
    /// </summary>
    public static bool CheckSensitiveWords(string name) => sensitiveWords.Exists(words => words.IsMatch(name));

    public void Receive(string message, string argument)
    {
        switch (message)
        {
            case "Unifiedcallback": Unifiedcallback(argument); break;
            case "ActivityInit" or "GetUserCodeNotif": OrmoGameConfigManager.Imei = argument; break;
            case "StatisticsExit": App.Quit(); break;
            case "SensitiveWords": SensitiveWords(argument); break;
        }
    }

    private static void Unifiedcallback(string data)
    {
        if (ServiceJson.TryRead(data, out OrmoNotifyDataBean? answer, out string error))
            MessageDispense(answer);
        else
            Log.Error($"The phone's answer cannot be read: {error}");
    }

    private static void MessageDispense(OrmoNotifyDataBean answer)
    {
        // Without an id there is no name to post under, so the answer is dropped.
        if (answer.id is not null)
            OrmoSDKTools.PostNotification(answer.id, answer);
    }

    private static void SensitiveWords(string words)
    {
        Log.Info("Ormo -- " + words);
        // With the bar kept as "or", "a.b|c" becomes "a\.b|c" and matches names that contain a.b
        // or c.
        string escaped = fbsArr.Aggregate(words, (text, special) => text.Replace(special, "\\" + special));
        try
        {
            sensitiveWords.Add(new Regex($".*({escaped}).*"));
        }
        catch (ArgumentException e)
        {
            Log.Error("Ormo SensitiveWords error1 :" + e);
            Log.Error("Ormo SensitiveWords error2 :" + escaped);
        }
    }
}
