/*
 * Builds the main menu's profile interface once and hands its labels and images to the controllers
 * that fill them. Build creates the hidden panel first, then the header chips, and last a
 * MediaSelector, a UserDP that works on it, and a UserProfileManager that takes both. The small
 * helpers each create one piece and return the label, image or input a controller needs. Button
 * handlers reach the manager through a local that is assigned only near the end of Build, so they
 * may run only after Build has got that far.
 */
using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Profile;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The profile on the main menu: the header chips (avatar and name top-left, coins top-right), the profile
/// panel with the player's statistics, name and avatar strip, and the profile's controllers.</summary>
/// <remarks>Pass the node of <see cref="LanguagePickerViews.Build"/>: the profile shows it while no language is stored.</remarks>
public static class ProfileViews
{
    /// <summary>
    /// Panel is the pop-up's root, the node to switch on and off, not the inner frame that carries
    /// the contents.
    /// </summary>
    public sealed record Parts(Node ProfileChip, Node CoinsChip, Node Panel, UserProfileManager Profile);

    private static readonly Vector2 PanelSize = new(1240, 880);
    /// <summary>
    /// Sets the size of each strip entry, and its Y also sets the height of the strip, so both
    /// change together.
    /// </summary>
    private static readonly Vector2 StripItem = new(124, 124);

    public static Parts Build(Node screen, Node languagePicker)
    {
        // Declared before it has a value because the name buttons and the input capture it, while
        // the manager itself needs the labels made below. The lambdas read the variable when they
        // run, so nothing may trigger them before the assignment further down.
        UserProfileManager profile = null!;
        var (panelRoot, panel) = PopupViews.Create(screen, "profile", PanelSize);
        panelRoot.SetActive(false);
        PopupViews.Title(panel, "profile_title", "Profile");
        PanelParts.CloseButton(panel, () => panelRoot.SetActive(false));

        var bigAvatar = Portrait(panel, "avatar", new Vector2(-370, -150), 250);
        var nameText = NameLabels.Ellipsized(Views.Text(Views.Centred(panel, "name", new Vector2(-370, 30), new Vector2(420, 64)), "", 42, bold: true));
        // The button is a child of the label's node, so it disappears with the label when the name
        // is being edited; the Save button hangs on the input's node in the same way.
        NameButton(nameText.Node, "editName", "profile_edit_name", ButtonLook.Blue, () => profile.OnClickNameEdit());
        var nameInput = NameInput(panel, new Vector2(-370, 30));
        // Submitting the text and pressing Save both end in EditName, so a change to saving
        // belongs there and not in one of the handlers.
        nameInput.Submitted += _ => profile.EditName();
        NameButton(nameInput.Node, "saveName", "profile_save", ButtonLook.Green, () => profile.EditName());

        // The rows sit 110 apart (-190, -80, 30) and are 92 high, which leaves a gap of 18; a
        // further row would go at 140 and run into the avatar caption at 200.
        var coins = StatRow(panel, "coins", -190, "coins", ArtSprites.Coin());
        coins.Node.Add(new CoinBalanceLabel { label = coins });
        var played = StatRow(panel, "played", -80, "profile_games_played", ArtSprites.Icon(UiIcon.Play, Rgba.Gold));
        var won = StatRow(panel, "won", 30, "profile_games_won", ArtSprites.Icon(UiIcon.Trophy, Rgba.Gold));

        PanelParts.Caption(Views.Centred(panel, "chooseAvatar", new Vector2(0, 200), new Vector2(800, 56)), "profile_choose_avatar", 34, Rgba.Gold, bold: true);
        // At full size, seven entries of 124 with six gaps of 26 take 1024 of the 1100 width; an
        // eighth would need 1174.
        var strip = Views.Centred(panel, "avatars", new Vector2(0, 292), new Vector2(1100, StripItem.Y));
        strip.Add(new HorizontalLayout { Spacing = 26 });
        PanelParts.Caption(Views.Centred(panel, "dropHint", new Vector2(0, 378), new Vector2(1000, 40)), "profile_drop_hint", 24, PanelParts.Muted);

        // The chips join the screen after the panel, so they would lie over it. Moving the panel
        // to the last place among its siblings on opening brings it in front of them and of
        // whatever else was added later.
        var (profileChip, headerAvatar, headerName) = ProfileChip(screen, () =>
        {
            panelRoot.SetActive(true);
            panelRoot.SetAsLastSibling();
        });
        var (coinsChip, headerCoins) = CoinsChip(screen);

        // The controllers get a node of their own beside the panel, because the panel's root is
        // inactive until opened while the header's name, coins and avatar are on view from the
        // start.
        var controllers = screen.AddChild("profileControllers");
        var pictures = AvatarPictures.All();
        // The first picture is the selector's starting one; with an empty list it is null.
        var media = new MediaSelector(pictures.FirstOrDefault()) { TakesDroppedFiles = true };
        // The two templates are factories: each call makes a new entry, which has no parent until
        // it is put into the strip given as content.
        var avatars = new UserDP(media)
        {
            avatars = pictures,
            avatarItemTemplate = () => StripEntry(addNew: false),
            addNewItemTemplate = () => StripEntry(addNew: true),
            content = strip,
        };
        // One manager receives both sets of targets, the panel's and the header's (the mainCanvas
        // members). It takes the input's node, not the TextInput, since label and input are
        // swapped by showing one node and hiding the other.
        profile = new UserProfileManager(avatars, media)
        {
            nameText = nameText,
            nameInput = nameInput.Node,
            totalCoins = coins,
            gamesPlayed = played,
            gamesWon = won,
            myProfileImage = bigAvatar,
            mainCanvas_userName_text = headerName,
            mainCanvas_totalCoins_text = headerCoins,
            mainCanvas_myProfile_image = headerAvatar,
            languageSelcetionPanel = languagePicker,
        };
        // Added in the order they depend on one another: avatars was built on media, and profile
        // on both.
        controllers.Add(media);
        controllers.Add(avatars);
        controllers.Add(profile);
        return new Parts(profileChip, coinsChip, panelRoot, profile);
    }

    /// <summary>A round picture inside a gold ring; returns the picture's image.</summary>
    private static Image Portrait(Node parent, string name, Vector2 offset, float size)
    {
        // The ring fills the whole size and the picture is 16 smaller, so 8 of the ring shows on
        // each side: a size of 250 gives a picture of 234, and 96 gives 80.
        var node = Views.Centred(parent, name, offset, new Vector2(size, size));
        Views.Picture(node, ArtSprites.SeatRing(), Rgba.Gold);
        return Views.Picture(Views.Centred(node, "picture", Vector2.Zero, new Vector2(size - 16, size - 16)), null);
    }

    /// <summary>The button under the name: "Edit Name" below the label, "Save" below the input.</summary>
    private static void NameButton(Node nameNode, string name, string key, ButtonLook look, Action onClick)
    {
        // Positive y points down. With a button 72 high, an offset of 82 leaves 14 below the
        // 64-high label and 10 below the 72-high input.
        var button = PanelParts.TextButton(nameNode, name, new Vector2(0, 82), new Vector2(300, 72), look, onClick);
        PanelParts.Caption(Views.Fill(button.Node, "text"), key, 30, bold: true);
    }

    private static TextInput NameInput(Node panel, Vector2 offset)
    {
        var node = Views.Centred(panel, "nameInput", offset, new Vector2(420, 72));
        Views.Picture(node, ArtSprites.InputField(true));
        var display = Views.TextChild(node, "", 36, bold: true);
        var input = node.Add(new TextInput
        {
            MaxLength = ShownName.MaxLength,
            Display = display,
            Placeholder = Ui.LocalizationManager.GetStringFromKey("profile_name_hint"),
        });
        // Label and input share the same centre, so only one of them may show; the label comes
        // first.
        node.SetActive(false);
        return input;
    }

    /// <summary>
    /// Returns the value label, which reads "0" until a controller writes to it. Measured from the
    /// row's centre, the icon ends at -234, the caption runs from -220 to 100 and the value from
    /// 110 to 290, inside a half width of 310.
    /// </summary>
    private static Label StatRow(Node panel, string name, float y, string key, Sprite icon)
    {
        var row = PanelParts.Row(panel, name, new Vector2(230, y), new Vector2(620, 92));
        Views.Picture(Views.Centred(row, "icon", new Vector2(-262, 0), new Vector2(56, 56)), icon);
        PanelParts.Caption(Views.Centred(row, "caption", new Vector2(-60, 0), new Vector2(320, 64)), key, 32, PanelParts.Muted, align: TextAlign.Left);
        return Views.Text(Views.Centred(row, "value", new Vector2(200, 0), new Vector2(180, 64)), "0", 38, Rgba.Gold, bold: true, align: TextAlign.Right);
    }

    /// <summary>A strip item: the ring is the frame the selection tints; the add-new item shows a plus under its picture.</summary>
    private static AvatarItem StripEntry(bool addNew)
    {
        var node = new Node(addNew ? "addNew" : "avatar") { Size = StripItem };
        Views.Picture(node, ArtSprites.SeatRing());
        // Added before the picture so that it lies beneath it.
        if (addNew) Views.Picture(Views.Centred(node, "plus", Vector2.Zero, new Vector2(56, 56)), ArtSprites.Icon(UiIcon.Plus, Rgba.Gold));
        var picture = Views.Picture(Views.Centred(node, "picture", Vector2.Zero, StripItem - new Vector2(18, 18)), null);
        return node.Add(new AvatarItem { picture = picture, button = node.Add(new Button()) });
    }

    /// <summary>
    /// Position is the chip's centre, so it covers 30 to 390 across. The corner radius of 54 is
    /// half the height of 108, which makes the ends round; change both together.
    /// </summary>
    private static (Node Chip, Image Avatar, Label Name) ProfileChip(Node screen, Action open)
    {
        var chip = Views.Place(screen, "profileChip", new Vector2(210, 78), new Vector2(360, 108));
        Views.Picture(chip, ArtSprites.Rounded(PanelParts.Plate, 54));
        Views.Clickable(chip, open);
        var avatar = Portrait(chip, "avatar", new Vector2(-126, 0), 96);
        var name = NameLabels.Ellipsized(Views.Text(Views.Centred(chip, "name", new Vector2(52, 0), new Vector2(220, 60)), "", 34, bold: true, align: TextAlign.Left));
        return (chip, avatar, name);
    }

    /// <summary>
    /// Its right edge is at 1740 + 150 = 1890, which mirrors the profile chip's margin of 30 on a
    /// screen 1920 wide. The amount label is returned as well as bound to a CoinBalanceLabel,
    /// because the profile manager also takes it.
    /// </summary>
    private static (Node Chip, Label Amount) CoinsChip(Node screen)
    {
        var chip = Views.Place(screen, "coinsChip", new Vector2(1740, 78), new Vector2(300, 84));
        Views.Picture(chip, ArtSprites.Rounded(PanelParts.Plate, 42));
        Views.Picture(Views.Centred(chip, "coin", new Vector2(-112, 0), new Vector2(64, 64)), ArtSprites.Coin());
        var amount = Views.Text(Views.Centred(chip, "amount", new Vector2(30, 0), new Vector2(200, 60)), "0", 36, Rgba.Gold, bold: true);
        chip.Add(new CoinBalanceLabel { label = amount });
        return (chip, amount);
    }
}
