using System.Globalization;
using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The leaderboard scene: the ten best finished games, highest first, with total, opponent and date; the player's best in gold.</summary>
public static class LeaderboardScene
{
    public const int Shown = 10;

    private const float HeaderFromTop = 204;
    private const float HeaderHeight = 20;
    private const float RowHeight = 46;
    private const float RowGap = 6;

    // The columns' edges on the plate (42 … 498), each clear of the plate's edge and of the next column.
    private const float DateRight = 482;
    private const float NameLeft = 212;
    private const float NameWidth = 140;
    private const float DateWidth = 120;

    private static readonly Rgba Row = Rgba.Hex(0x2f4528);
    public static readonly Rgba BestRow = Rgba.Hex(0x8a6410);

    public static void Build()
    {
        var (canvas, screenObject) = ScreenPage.Begin("leaderboard", LeaderboardTexts.Title);
        var screen = screenObject.AddComponent<LeaderboardScreen>();

        // One column down the plate: the header, then a row per entry shown (or the note that there is none).
        var rows = new KitRows(Pixels, 270, HeaderFromTop);
        rows.One(0, HeaderHeight, 456, (at, _) => Header(canvas, at));
        screen.entries = GameManager.getInstance().LocalLeaderboard.Entries;
        for (var i = 0; i < Math.Min(Shown, screen.entries.Count); i++)
        {
            var index = i;
            rows.One(i == 0 ? 15 : RowGap, RowHeight, 456, (at, size) => BuildRow(canvas, index, at, size, screen.rows));
        }

        if (screen.rows.Count == 0)
        {
            rows.Text(176, 24, at => Label("lbEmpty", canvas, at, LeaderboardTexts.Empty, 24, Ink.White, TextAlign.Center));
        }

        var back = ScreenPage.BackButton(canvas, screen.OnClick, LeaderboardTexts.Back);
        ScreenPage.Finish(screenObject, canvas, back, back);
    }

    /// <summary>The columns' headings, over the columns of the rows.</summary>
    private static GameObject Header(Transform canvas, Vector3 centre)
    {
        var header = Object("header", canvas, centre);
        Vector3 At(float fromLeft) => new(fromLeft - 270, HeaderHeight / 2, 0);
        Label("hdPlace", header.Transform, At(58), LeaderboardTexts.Place, 20, Ink.GoldLight, TextAlign.Center);
        Label("hdTotal", header.Transform, At(190), LeaderboardTexts.Total, 20, Ink.GoldLight, TextAlign.Right);
        Label("hdOpponent", header.Transform, At(NameLeft), LeaderboardTexts.Opponent, 20, Ink.GoldLight, TextAlign.Left);
        Label("hdDate", header.Transform, At(DateRight), LeaderboardTexts.Date, 20, Ink.GoldLight, TextAlign.Right);
        return header;
    }

    /// <summary>Row "row" + index: place, total, the opponent with the player's name under it, the date.</summary>
    private static GameObject BuildRow(Transform canvas, int index, Vector3 centre, Vector2 size, List<RowView> views)
    {
        var holder = Object("row" + index.ToString(CultureInfo.InvariantCulture), canvas, centre);
        var plate = Panel("plate", holder.Transform, Vector3.Zero, size, Row, Layers.Ui - 1);
        Vector3 At(float fromLeft, float up) => new(fromLeft - 270, up, 0);
        views.Add(new RowView(
            plate.GetComponent<SpriteRenderer>()!,
            Label("lbPlace", holder.Transform, At(58, 12), "", 24, Ink.Yellow, TextAlign.Center),
            Label("lbTotal", holder.Transform, At(190, 12), "", 24, Ink.White, TextAlign.Right),
            Fitted(Label("lbOpponent", holder.Transform, At(NameLeft, 20), "", 20, Ink.White, TextAlign.Left), NameWidth),
            Fitted(Label("lbPlayer", holder.Transform, At(NameLeft, -2), "", 16, Ink.GoldLight, TextAlign.Left), NameWidth),
            Fitted(Label("lbDate", holder.Transform, At(DateRight, 10), "", 18, Ink.White, TextAlign.Right), DateWidth)));
        return holder;
    }

    private static TextLabel Fitted(TextLabel label, float width)
    {
        label.MaxWidth = width;
        return label;
    }

    /// <summary>What one row shows; the player's best on a gold plate, "your best" beside the name.</summary>
    public sealed record RowView(SpriteRenderer Plate, TextLabel Place, TextLabel Total, TextLabel Opponent, TextLabel Player, TextLabel Date)
    {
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
