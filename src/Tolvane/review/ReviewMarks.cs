using System.Globalization;
using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Replay;
using Tolvane.Screens;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Review;

/// <summary>The review's own views: the verdict panel (the round's average cost, the choice on show and Hard's reason)
/// and the strip of marks along the bottom, one a choice, coloured by its mark; a click on a mark jumps to it.</summary>
public sealed class ReviewMarks : Component
{
    /// <summary>The strip's height on the canvas: just above the player's hand.</summary>
    public const float StripY = 870;
    private const float MarkStep = 40, StripWidth = 1500;

    public Label summary = null!;
    public Label verdict = null!;
    public Label reason = null!;
    public Node strip = null!;
    public Node ring = null!;
    public Func<int, string> seatName = seat => SeatNames.Name(null, seat);

    private readonly List<Node> marks = [];
    private ReviewedRound? review;
    private int selected = -2;

    /// <summary>The review is still running: how far it is.</summary>
    public void Working(int done, int total) => Tell(ReplayCaption.Say("review_working", done, total));

    public void Tell(string text) => (summary.Text, verdict.Text, reason.Text) = (text, "", "");

    /// <summary>Lays the strip's marks for <paramref name="reviewed"/>; <paramref name="jump"/> takes a mark's index.</summary>
    public void Lay(ReviewedRound reviewed, Action<int> jump)
    {
        review = reviewed;
        int n = reviewed.Plays.Count;
        float step = n == 0 ? MarkStep : Math.Min(MarkStep, StripWidth / n);
        strip.Size = new Vector2(n * step + 24, MarkStep + 8);
        Views.Picture(Views.Fill(strip, "band"), ArtSprites.Rounded(new Rgba(10, 20, 16, 225), (MarkStep + 8) / 2));
        for (int i = 0; i < n; i++)
        {
            int index = i;
            var mark = Views.Centred(strip, "mark" + i, new Vector2((i - (n - 1) / 2f) * step, 0), new Vector2(step * 0.72f));
            Views.Picture(mark, ArtSprites.Rounded(Colour(reviewed.Plays[i]), step * 0.36f));
            Views.Clickable(mark, () => jump(index));
            marks.Add(mark);
        }
        ring.Size = new Vector2(step * 0.98f);
    }

    /// <summary>Shows choice <paramref name="index"/> of the review (−1: none yet).</summary>
    public void Select(int index)
    {
        if (review == null || index == selected) return;
        selected = index;
        summary.Text = ReplayCaption.Say("review_summary", review.AverageCost.ToString("0.0", CultureInfo.InvariantCulture),
            review.Count(PlayMark.Mistake), review.Count(PlayMark.Slip));
        ring.SetActive(index >= 0);
        if (index < 0)
        {
            (verdict.Text, reason.Text) = (ReplayCaption.Say("review_keys"), "");
            return;
        }
        ring.WorldPosition = marks[index].WorldPosition;
        var play = review.Plays[index];
        verdict.Text = ReplayCaption.Say(play.Kind == ChoiceKind.Hide ? "review_hid" : "review_played", play.Trick, Name(play.Played))
            + "  ·  " + Judgement(play);
        reason.Text = play.Reason is Bots.Hint hint ? ReplayCaption.Say("review_hard_says", Reason(play, hint)) : ReplayCaption.Say("review_keys");
    }

    /// <summary>The hint's words for a card played; for the card hidden, the share of firsts it came to.</summary>
    private string Reason(ReviewedPlay play, Bots.Hint hint) => play.Kind == ChoiceKind.Hide && hint.Kind == Bots.HintKind.FinishesFirst
        ? ReplayCaption.Say("review_hide_reason", CardWords.Name(hint.Card), hint.Percent)
        : HintText.Say(hint, seatName);

    private static string Judgement(ReviewedPlay play) => play.Mark switch
    {
        PlayMark.Unrated => ReplayCaption.Say("review_unrated"),
        PlayMark.Fine when play.Suggested == play.Played => ReplayCaption.Say("review_fine"),
        PlayMark.Fine => ReplayCaption.Say("review_fine_close", Name(play.Suggested)),
        _ => ReplayCaption.Say(play.Mark == PlayMark.Slip ? "review_slip" : "review_mistake", Name(play.Suggested),
            Math.Round(play.Cost).ToString(CultureInfo.InvariantCulture)),
    };

    private static string Name(Cards.CardValue card) => CardWords.Name(card);

    /// <summary>Green for fine (darker when there was nothing to choose), amber a slip, red a mistake, grey unrated.</summary>
    private static Rgba Colour(ReviewedPlay play) => play.Mark switch
    {
        PlayMark.Mistake => new Rgba(226, 72, 60),
        PlayMark.Slip => new Rgba(242, 186, 62),
        PlayMark.Unrated => new Rgba(140, 140, 140),
        _ => play.HadChoice ? new Rgba(96, 196, 116) : new Rgba(52, 112, 70),
    };
}
