using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Services;

/// <summary>The share control: the invitation in the player's language with the store link, handed to the share sheet.</summary>
public sealed class ShareApp : Component
{
    public string en = "To Play Tolvane Pranko Game on Your Own Phone, Download Now  Tolvane!";
    public string hi = "अपने फ़ोन पर Tolvane प्रांको गेम खेलने के लिए अभी डाउनलोड करें  Tolvane!";
    public string gu = "તમારા ફોન પર પ્રાંકો (Tolvane) ગેમ રમવા માટે તરત જ ડાઉનલોડ કરો Tolvane!";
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
