/*
 * Lays out the page of finished games and hands its parts to a LeaderboardScreen component. Build
 * gives that component the entry list and one RowView for each entry shown. BuildRow creates a row
 * with empty labels, so nothing is readable in it until RowView.Show is called with a
 * LeaderboardRow. Header and rows share the same column edges, which keeps captions above their
 * values.
 */
using System.Globalization;
using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The leaderboard scene: the ten best finished games, highest first, with total, opponent and date; the player's best in gold.</summary>
public static class LeaderboardScene
{
    /// <summary>
    /// The last of ten rows is centred at 262 + 9 * 52 = 730 pixels from the top, so a larger
    /// number pushes rows further down the page.
    /// </summary>
    public const int Shown = 10;

    private const float HeaderFromTop = 204;
    private const float FirstRowFromTop = 262;
    private const float RowPitch = 52;

    // The columns' edges on the plate (42 … 498), each clear of the plate's edge and of the next column.
    private const float DateRight = 482;
    /// <summary>
    /// A name may run from 212 to 352, while a date, growing leftwards from 482, may reach 362.
    /// That leaves 10 pixels between them, so widening either column means moving the other.
    /// </summary>
    private const float NameLeft = 212;
    private const float NameWidth = 140;
    private const float DateWidth = 120;

    private static readonly Rgba Row = Rgba.Hex(0x2f4528);
    public static readonly Rgba BestRow = Rgba.Hex(0x8a6410);

    public static void Build()
    {
        var (canvas, screenObject) = ScreenPage.Begin("leaderboard", LeaderboardTexts.Title);
        var screen = screenObject.AddComponent<LeaderboardScreen>();
        Header(canvas);

        screen.entries = GameManager.getInstance().LocalLeaderboard.Entries;
        // Three entries give three rows, fourteen give ten, and an empty list gives none, which
        // leads to the message below.
        for (var i = 0; i < Math.Min(Shown, screen.entries.Count); i++)
        {
            screen.rows.Add(BuildRow(canvas, i));
        }

        if (screen.rows.Count == 0)
        {
            Label("lbEmpty", canvas, Pixels(270, 400), LeaderboardTexts.Empty, 24, Ink.White, TextAlign.Center);
        }

        var back = ScreenPage.BackButton(canvas, screen.OnClick, LeaderboardTexts.Back);
        ScreenPage.Finish(screenObject, canvas, back, back);
    }

    private static void Header(Transform canvas)
    {
        Label("hdPlace", canvas, Pixels(58, HeaderFromTop), LeaderboardTexts.Place, 20, Ink.GoldLight, TextAlign.Center);
        Label("hdTotal", canvas, Pixels(190, HeaderFromTop), LeaderboardTexts.Total, 20, Ink.GoldLight, TextAlign.Right);
        Label("hdOpponent", canvas, Pixels(NameLeft, HeaderFromTop), LeaderboardTexts.Opponent, 20, Ink.GoldLight, TextAlign.Left);
        Label("hdDate", canvas, Pixels(DateRight, HeaderFromTop), LeaderboardTexts.Date, 20, Ink.GoldLight, TextAlign.Right);
    }

    /// <summary>Row "row" + index: place, total, the opponent with the player's name under it, the date.</summary>
    private static RowView BuildRow(Transform canvas, int index)
    {
        // The holder is not scaled, so labels hung on it keep pixel units. Under the plate they
        // would be stretched, because Panel sizes its object through its scale.
        var holder = Object("row" + index.ToString(CultureInfo.InvariantCulture), canvas, Pixels(270, FirstRowFromTop + (index * RowPitch)));
        var plate = Panel("plate", holder.Transform, Vector3.Zero, new Vector2(456, RowPitch - 6), Row, Layers.Ui - 1);
        // Turns a distance from the screen's left edge into an offset from the row's centre at
        // 270: the date's 482 becomes 212. Positive "up" values rise above the row's middle.
        Vector3 At(float fromLeft, float up) => new(fromLeft - 270, up, 0);
        return new RowView(
            plate.GetComponent<SpriteRenderer>()!,
            Label("lbPlace", holder.Transform, At(58, 12), "", 24, Ink.Yellow, TextAlign.Center),
            Label("lbTotal", holder.Transform, At(190, 12), "", 24, Ink.White, TextAlign.Right),
            Fitted(Label("lbOpponent", holder.Transform, At(NameLeft, 20), "", 20, Ink.White, TextAlign.Left), NameWidth),
            Fitted(Label("lbPlayer", holder.Transform, At(NameLeft, -2), "", 16, Ink.GoldLight, TextAlign.Left), NameWidth),
            Fitted(Label("lbDate", holder.Transform, At(DateRight, 10), "", 18, Ink.White, TextAlign.Right), DateWidth));
    }

    /// <summary>
    /// Returns the label it was given, so that the width can be set inside the RowView constructor
    /// call.
    /// </summary>
    private static TextLabel Fitted(TextLabel label, float width)
    {
        label.MaxWidth = width;
        return label;
    }

    /// <summary>What one row shows; the player's best on a gold plate, "your best" beside the name.</summary>
    public sealed record RowView(SpriteRenderer Plate, TextLabel Place, TextLabel Total, TextLabel Opponent, TextLabel Player, TextLabel Date)
    {
        /// <summary>
        /// Sets the plate colour in both cases, so a view that showed the best game turns plain
        /// again when it is given another row.
        /// </summary>
        public void Show(LeaderboardRow row)
        {
            var entry = row.Entry;
            Plate.Color = row.IsPlayersBest ? BestRow : Row;
            Place.Text = LeaderboardTexts.PlaceOf(row.Place);
            Total.Text = LeaderboardTexts.TotalOf(entry.Total);
            Opponent.Text = LeaderboardTexts.OpponentOf(entry.Opponent);
            Player.Text = ShownName.Of(entry.Player, row.IsPlayersBest ? LeaderboardTexts.PlayersBest : static name => name);
            Date.Text = LeaderboardTexts.DateOf(entry.Utc);
        }
    }
}
