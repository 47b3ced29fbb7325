using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform;

namespace Tolvane.Seats;

/// <summary>A computer seat: its hand filed by suit, its count, and its timed turn.</summary>
public sealed class Bot : Seat
{
    /// <summary>Index = suit: 0 jokers, 1 clubs, 2 diamonds, 3 hearts, 4 spades.</summary>
    public List<Card>[] handCards = [[], [], [], [], []];

    public Label? botCardCount;
    public Image? groupRing;

    public override IEnumerable<Card> HeldCards => handCards.SelectMany(list => list);

    public override void addCard(CardValue cv) => handCards[cv.Suit].Add(CreateCardView(cv, faceUp: true));

    public override void addNewCard(CardValue cv) => throw new NotImplementedException();

    public override IEnumerator turnHandler() => throw new NotImplementedException();

    public override IEnumerator HideCard() => throw new NotImplementedException();

    public override void OpenHiddenCard() => throw new NotImplementedException();

    public override bool hasThisSuitCard(int suit) => suit is >= 0 and <= 4 && handCards[suit].Count > 0;

    /// <summary>Wears the name and portrait of avatar index dp.</summary>
    public void updatePlayer(int dp)
    {
        var names = Profile.RandomPlayerManager.playerNames;
        if (playerName != null && dp >= 0 && dp < names.Count) playerName.Text = names[dp];
        if (playerImage != null) playerImage.Sprite = Profile.UserDP.instance?.getSprite(dp);
    }

    public override void OnCardDealt()
    {
        if (botCardCount != null) botCardCount.Text = CardCount.ToString();
        turnStatus?.SetActive(false);
    }
}
