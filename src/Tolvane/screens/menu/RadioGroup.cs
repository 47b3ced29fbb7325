using Tolvane.Platform.Elements;

namespace Tolvane.Screens.Menu;

/// <summary>Links switches so that one of them is on: turning one on turns the others off, and the last one on stays on.</summary>
public static class RadioGroup
{
    public static void Link(IReadOnlyList<Toggle> toggles)
    {
        foreach (var toggle in toggles)
        {
            toggle.ValueChanged += on =>
            {
                if (on)
                {
                    foreach (var other in toggles)
                        if (other != toggle) other.IsOn = false;
                }
                else if (!toggles.Any(t => t.IsOn)) toggle.IsOn = true;
            };
        }
    }
}
