/*
 * Builds a playable board scene in two passes that Start runs in a fixed order. initData loads the
 * stored values into State and GameData and decides whether this is a tutorial; initView then
 * finds the scene objects and draws from what initData left, so it cannot run first. Within the
 * view the order counts too: queue icons, stored pieces, a deal if the board came out bare, and
 * then the ground tiles, which are read from mapData. The fields filled here are used by the turn,
 * tool and tutorial code of the same class, which mostly tolerates a null where an object is
 * absent.
 */
using System.Numerics;
using FarmMerge.Engine;

namespace FarmMerge.Game;

/// <summary>Set-up: the stored game read back, or a fresh deal, or the tutorial board; the ground tiles.</summary>
public sealed partial class TouchGame
{
    /// <summary>
    /// Thirty-six piece codes joined by underscores, six to a row, 0 for an empty cell. The cells
    /// the tutorial gate accepts, (1, 5), (2, 5) and (5, 0), fall on entries 11, 17 and 30 and have
    /// to stay 0, as the steps place pieces there.
    /// </summary>
    public const string TutorialLayout = "0_0_0_0_1_1_0_0_0_0_0_0_0_0_0_0_2_0_0_0_0_0_0_0_2_3_1_2_3_0_0_0_3_0_0_0";

    /// <summary>
    /// Replaced in initData; setTutorText picks the language of the step texts by it and leaves the
    /// text alone when no language matches.
    /// </summary>
    public string lang = "en";
    /// <summary>
    /// Lets OnDestroy clear the static GameData.isTutorial only for a scene that itself began as
    /// the tutorial.
    /// </summary>
    private bool startedInTutorial;
    public GameObject? groundbg;
    public GameObject? scoreTxtTitle;
    public GameObject? scoreTxt;
    public TextLabel? lb_scoreTxt;
    public TextLabel? lb_coin;
    public GameObject? moneyC;
    /// <summary>
    /// The three badges belong to the wildcard, the bomb and the remaining tool, as BadgeOf maps
    /// them; each shows while its tool's held count is 0.
    /// </summary>
    public GameObject? redplus1;
    public GameObject? redplus2;
    public GameObject? redplus3;
    public GameObject? finger;

    // Wired by the scene.
    public GameObject? buyItemPanel;
    public GameObject? spHelp;
    public TextLabel? tutorContext;
    public GameObject? panelScoreBoard;
    public GameObject? buyItemContainer;
    public PanelBuyItem? panelBuyItemS;

    protected override void Start()
    {
        initData();
        initView();
        StartCoroutine("test", test());
    }

    public void initData()
    {
        GameManager.getInstance();
        lang = Languages.ScreenLang;
        var s = StoredKeys.JewMap.Read();

        // The mark is written before the tutorial is played, so one broken off halfway does not
        // start again by itself at the next launch.
        if (StoredKeys.FirstPlay.Read() == 0)
        {
            StoredKeys.FirstPlay.Write(1);
            GameData.isTutorial = true;
        }

        startedInTutorial = GameData.isTutorial;
        if (GameData.isTutorial)
        {
            s = TutorialLayout;
        }

        State.Restore(s);

        var data = GameData.getInstance();
        data.cScore = StoredKeys.Score.Read();
        data.cCoin = StoredKeys.Coin.Read();
        foreach (var tool in ToolItem.All)
        {
            data.tools.Restore(tool.Code, tool.ReadHeld());
        }

        // Comes after the tools are restored and before initView, whose badges read State.Tools.
        // It also turns piece counting off for the tutorial.
        SyncPlayer();
    }

    public void initView()
    {
        var data = GameData.getInstance();
        bg = GameObject.Find("gridbg");
        groundbg = Resources.Current.Instantiate("g10bg_" + GameData.mapType, new Vector3(0, -0.5f, 0));
        if (groundbg != null)
        {
            groundbg.Transform.LocalScale = new Vector3(12, 13, 1);
        }

        grideage = GameObject.Find("grideage");
        selected = GameObject.Find("selected");
        scoreTxtTitle = GameObject.Find("scoreTxtTitle");
        scoreTxt = GameObject.Find("scoreTxt");
        var title = scoreTxtTitle?.GetComponentInChildren<TextLabel>();
        if (title != null)
        {
            title.Text = GameTexts.GameScore.Text;
        }

        lb_scoreTxt = scoreTxt?.GetComponentInChildren<TextLabel>();
        lb_coin = GameObject.Find("money")?.GetComponentInChildren<TextLabel>();
        ShowScoreAndCoins();

        gridwidth = BoardGeometry.CellSize;
        gridheight = BoardGeometry.CellSize;
        cameraOffstY = bg?.Transform.Position.Y ?? 0;

        container = GameObject.Find("jcontainer");
        explodeAnim = GameObject.Find("explodeanim");
        ready0 = GameObject.Find("ready0");
        ready1 = GameObject.Find("ready1");
        ready2 = GameObject.Find("ready2");
        preview = GameObject.Find("preview");
        FindScorePopups();
        moneyC = GameObject.Find("moneyC");
        redplus1 = GameObject.Find("redplus1");
        redplus2 = GameObject.Find("redplus2");
        redplus3 = GameObject.Find("redplus3");

        foreach (var tool in ToolItem.All)
        {
            ShowHeld(tool, State.Tools.Held(tool.Code));
        }

        // Starts hidden, so ShopIsOpen is false and a press on the tool bar describes the pressed
        // tool.
        buyItemPanel?.SetActive(false);
        panelBuyItemS = buyItemPanel?.GetComponent<PanelBuyItem>();

        RestoreQueue();
        LayOutStoredPieces();
        // Counts live scene objects, so this must follow the laying out of stored pieces. The
        // tutorial layout puts pieces down and so gets no deal.
        if (GameObject.CountWithTag("jew") + GameObject.CountWithTag("monster") == 0)
        {
            createJews();
        }

        // Must follow createJews, which places its pieces without ground tiles; a deal during play
        // adds each tile itself.
        initGrid();
        refreshEage();

        finger = GameObject.Find("hand");
        if (GameData.isTutorial)
        {
            if (finger != null)
            {
                // Cell (1, 5) is the one step 1 accepts; later moves of the hand come from the
                // TutorialSteps table.
                finger.Transform.Position = setPos(finger, 1, 5, true);
            }

            spHelp?.SetActive(true);
        }

        setTutorText();

        // A game over cut short before its score board (a close, a kill) leaves a full board in the
        // save, which no tap can change: it ends now, as its last placement would have.
        if (!GameData.isTutorial && BoardPieceCount() == Size * Size)
        {
            gameOver();
        }
    }

    private void ShowScoreAndCoins()
    {
        var data = GameData.getInstance();
        if (lb_scoreTxt != null)
        {
            lb_scoreTxt.Text = data.cScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        refreshCoin();
    }

    private void RestoreQueue()
    {
        cJewNo = StoredKeys.CurrentPiece.Read();
        cPreviewNo = StoredKeys.NextPiece.Read();
        var stored1 = StoredKeys.Reserve1.Read();
        var stored2 = StoredKeys.Reserve2.Read();
        if (GameData.isTutorial)
        {
            // The tutorial fixes the current and next piece to suit its scripted steps, and the
            // stored reserves are not put in their slots.
            cJewNo = PieceCode.Seedling;
            cPreviewNo = 2;
        }
        else
        {
            (readyJew1, ready1No) = RestoreReserve(stored1, ready1);
            (readyJew2, ready2No) = RestoreReserve(stored2, ready2);
            // Code 0 means no current piece, so there is no icon to make here. The reserves are
            // already back by then and are kept.
            if (cJewNo == 0)
            {
                ClearCreateNew();
                return;
            }
        }

        readyJew0 = MakeIcon(cJewNo, ready0);
        previewJew = MakeIcon(cPreviewNo, preview);
        if (previewJew != null)
        {
            previewJew.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        }
    }

    /// <summary>
    /// The code is returned even when no icon could be made, so the reserve's number is not lost
    /// with its picture.
    /// </summary>
    private (GameObject? Icon, int Code) RestoreReserve(int code, GameObject? slot)
    {
        if (code == 0)
        {
            return (null, 0);
        }

        var icon = MakeIcon(code, slot);
        if (icon != null)
        {
            icon.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        }

        return (icon, code);
    }

    /// <summary>A queue icon: the piece's template standing at a slot.</summary>
    private static GameObject? MakeIcon(int code, GameObject? slot) =>
        Resources.Current.Instantiate(TemplateName(code), slot?.Transform.Position ?? Vector3.Zero);

    private void LayOutStoredPieces()
    {
        State.TakeAnimalsFromCells();
        for (var i = 0; i < Size * Size; i++)
        {
            // Row by row: with six cells to a row, i = 16 gives x = 2, y = 4. The layout and
            // initGrid share this order.
            int x = i / Size, y = i % Size;
            var c = mapData[x][y];
            if (c == 0)
            {
                continue;
            }

            var piece = PlacePiece(c, x, y);
            if (piece == null)
            {
                continue;
            }

            // ShowConfirmed broadcasts "touched" through the container, which reaches the animals
            // only as its children.
            piece.Transform.SetParent(container?.Transform, keepWorldPosition: true);
            if (PieceCode.IsAnimal(c))
            {
                // Replaces the "jew" tag from PlacePiece; BoardPieceCount adds up both tags, so
                // the total stays right.
                piece.Tag = "monster";
                var walker = piece.GetComponentInChildren<MonsterAction>(includeInactive: true);
                if (walker != null)
                {
                    walker.touchGame = this;
                    walker.xx = x;
                    walker.yy = y;
                }
            }
        }
    }

    /// <summary>A board piece of code <paramref name="code"/> on cell (x, y), named and tagged for it.</summary>
    private GameObject? PlacePiece(int code, int x, int y)
    {
        // Made at the origin first because setPos needs the piece itself to work out its position.
        var piece = Resources.Current.Instantiate(TemplateName(code), Vector3.Zero);
        if (piece == null)
        {
            return null;
        }

        piece.Transform.Position = setPos(piece, x, y, true);
        piece.Name = PieceName(x, y);
        piece.Tag = "jew";
        return piece;
    }

    /// <summary>Deals six pieces of levels 1 … 3 on random empty cells, and saves the board.</summary>
    public void createJews()
    {
        foreach (var ((x, y), code) in TurnRules.Deal(State, Rng.Range).Pieces)
        {
            PlacePiece(code, x, y);
        }

        saveAllJew();
    }

    public void initGrid()
    {
        for (var i = 0; i < Size * Size; i++)
        {
            int x = i / Size, y = i % Size;
            if (PieceCode.IsGround(mapData[x][y]))
            {
                createAnGrid(x, y);
            }
        }
    }

    /// <summary>
    /// The name is the only link to the tile: removeCGrid looks for the same "grid_row_column",
    /// such as "grid_2_4", so both formats must change together.
    /// </summary>
    public void createAnGrid(int trow, int tcol)
    {
        var tile = Resources.Current.Instantiate("g10_" + GameData.mapType, CellPosition(trow, tcol));
        if (tile != null)
        {
            tile.Name = "grid_" + trow + "_" + tcol;
            tile.Tag = "grid";
        }
    }

    public void removeCGrid(int cx, int cy) => GameObject.Destroy(GameObject.Find("grid_" + cx + "_" + cy));
}
