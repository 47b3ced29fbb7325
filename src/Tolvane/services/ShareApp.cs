using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Services;

/// <summary>The share control: the invitation in the player's language with the store link, handed to the share sheet.</summary>
public sealed class ShareApp : Component
{
    public string en = "Play Tolvane, the Pranko card game, on your own computer: download it now!";
    public string hi = "Tolvane, प्रांको पत्तों का खेल, अपने कंप्यूटर पर खेलें: अभी डाउनलोड करें!";
    public string gu = "Tolvane, પ્રાંકો પત્તાંની રમત, તમારા કમ્પ્યુટર પર રમો: હમણાં જ ડાઉનલોડ કરો!";
    public string subject = "Tolvane";

    public string getShreText() => UserPrefs.Language switch
    {
        "Hindi" => hi,
        "Gujarati" => gu,
        _ => en,
    };

    public void shareText()
    {
        if (ServiceProviders.Share.Share(subject, getShreText() + "\n" + Constants.PLAYSTORELINK) is string told) Toast.Show(Node, told);
    }
}
