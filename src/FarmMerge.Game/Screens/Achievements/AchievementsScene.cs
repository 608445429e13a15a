/*
 * Builds the achievements page from code: the page frame, a row for each id in order, the sign-in
 * note and the back button. Each row's view goes into the screen component's dictionary, through
 * which the service's answer later reaches the bars. Until then a row stands at zero progress.
 */
using System.Numerics;
using FarmMerge.Engine;
using static FarmMerge.Game.SceneKit;

namespace FarmMerge.Game;

/// <summary>The achievements scene: one row per achievement with its title, what it asks and a progress bar; BACK.</summary>
public static class AchievementsScene
{
    private const float RowsTop = 208;
    private const float RowHeight = 96;
    private const float RowGap = 12;
    private const float BarWidth = 300;

    private static readonly Rgba Row = Rgba.Hex(0x2f4528);

    public static void Build()
    {
        var (canvas, screenObject) = ScreenPage.Begin("achievements", AchievementTexts.Title);
        var screen = screenObject.AddComponent<AchievementsScreen>();

        // One column down the plate: a row per achievement, then the note of who is not signed in.
        var rows = new KitRows(Pixels, 270, RowsTop);
        for (var i = 0; i < GameAchievements.Ids.Length; i++)
        {
            var id = GameAchievements.Ids[i];
            rows.One(i == 0 ? 0 : RowGap, RowHeight, 456, (at, size) => BuildRow(canvas, id, at, size, screen.rows));
        }

        // The screen toggles this object every frame by the sign-in state, so it needs the
        // reference.
        screen.lbNotSignedIn = rows.Text(RowGap, 18, at => Label("lbNotSignedIn", canvas, at, AchievementTexts.NotSignedIn, 18, Ink.GoldLight, TextAlign.Center)).GameObject;
        var back = ScreenPage.BackButton(canvas, screen.OnClick, AchievementTexts.Back);
        ScreenPage.Finish(screenObject, canvas, back, back);
    }

    private static GameObject BuildRow(Transform canvas, string id, Vector3 centre, Vector2 size, Dictionary<string, AchievementRow> views)
    {
        // Throws for an id that has no texts, so a new achievement needs an entry in ById as well
        // as in Ids.
        var (title, description) = AchievementTexts.ById[id];
        var holder = Object(id, canvas, centre);
        var plate = Panel("plate", holder.Transform, Vector3.Zero, size, Row, Layers.Ui - 1);
        Label("lbTitle", holder.Transform, new Vector3(-212, 40, 0), title.Text, 26, Ink.Yellow, TextAlign.Left);
        Label("lbDescription", holder.Transform, new Vector3(-212, 8, 0), description.Text, 20, Ink.White, TextAlign.Left);
        // The bar's left end plus half its width, -150 + 150, centres the track at 0.
        Panel("track", holder.Transform, new Vector3(AchievementRow.BarLeft + (BarWidth / 2), -28, 0), new Vector2(BarWidth, 16), Rgba.Hex(0x141d12), Layers.Ui);
        // Only a sliver here; Show sets its width and shifts its centre to keep the left end
        // fixed: 50 percent gives width 150 centred at -75.
        var bar = Panel("bar", holder.Transform, new Vector3(AchievementRow.BarLeft, -28, 0), new Vector2(0.01f, 16), Ink.Leaf, Layers.UiText);
        var percent = Label("lbProgress", holder.Transform, new Vector3(212, -18, 0), "", 20, Ink.GoldLight, TextAlign.Right);
        var row = new AchievementRow(bar.GetComponent<SpriteRenderer>()!, BarWidth, percent, plate.GetComponent<SpriteRenderer>()!);
        // Hides the bar and writes "0%" before an answer comes.
        row.Show(0);
        views[id] = row;
        return holder;
    }
}
