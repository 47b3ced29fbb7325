using Tolvane.Platform.Elements;

namespace Tolvane.Tests.Menu;

/// <summary>Texts the menu writes while it is built, before the first-launch picker has a language, follow the pick.</summary>
public sealed class FirstLanguagePickTests
{
    [Theory]
    [InlineData("Hindi", "संदूक भर रहा है। टाइमर खत्म होने पर इसे लें!")]
    [InlineData("Gujarati", "પેટી ભરાઈ રહી છે. ટાઈમર પૂરું થાય ત્યારે તેને લો!")]
    [InlineData("English", "The chest is filling up. Collect it when the timer ends!")]
    public void The_chest_message_takes_the_picked_language(string language, string message)
    {
        using var menu = TestMenu.Open(language: "");
        menu.Click("languagePicker", language);
        menu.Click("chest");
        Assert.Equal(message, menu.Find("chestWindow", "panel", "text").GetComponent<Label>()!.Text);
    }
}
