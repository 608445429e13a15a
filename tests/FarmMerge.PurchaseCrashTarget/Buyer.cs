using FarmMerge.Engine;
using FarmMerge.Game;

namespace FarmMerge.PurchaseCrashTarget;

/// <summary>
/// The real game on a data folder, buying one random coin pack after another through the local store,
/// each confirmed at once, until it is killed; or, settling, only finishing what the store delivers.
/// Started on the store screen, it presses that screen's buy buttons instead of asking the manager.
/// </summary>
public sealed class Buyer : IPurchaseConfirmation, IDisposable
{
    private readonly GameHost host;
    private readonly LocalStoreService store;
    private readonly Journal journal;
    private readonly Random random;
    private readonly string run = Guid.NewGuid().ToString("N")[..8];
    private int sequence;
    private int pack;
    private string lastTransaction = "";
    private readonly bool byStoreScreen;

    public Buyer(string folder, int seed, string scene = GameScenes.Level1)
    {
        byStoreScreen = scene == GameScenes.Store;
        DataFolderLock.Take(folder); // as the game does, before anything in the folder is touched
        random = new Random(seed);
        journal = new Journal(folder);
        host = new GameHost(SettingsStore.Open(folder), seed, new DiscardLog());
        store = new LocalStoreService(host.Scheduler, host.Store, CoinPacks.Catalog(ProductIds.Read(host)), this, NewTransaction);
        FarmMergeGame.Boot(host, new GameOptions(StartScene: scene), GameServices.Local(host) with { Store = store });
    }

    /// <summary>Says "ready" on the console once the store is up (it is delivering what it had unfinished), then buys until the process is killed.</summary>
    public void BuyForever()
    {
        var ready = false;
        while (true)
        {
            if (!ready && Purchaser.m_StoreController != null)
            {
                journal.Start();
                Console.WriteLine("ready");
                ready = true;
            }

            if (Purchaser.m_StoreController != null && !store.IsPurchasing)
            {
                pack = random.Next(CoinPacks.Count);
                Buy(pack);
            }

            host.Step(GameHost.FixedStep);
        }
    }

    private void Buy(int index)
    {
        if (!byStoreScreen)
        {
            GameManager.getInstance().buy(index);
            return;
        }

        var row = GameObject.Find("PanelBuyCoin")!.Transform.Find(index.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
        row.Parent!.GameObject.GetComponent<PanelBuyCoin>()!.OnClick2(row.Find("btnBuyCoin")!.GameObject);
    }

    /// <summary>Runs until the store has started and delivered everything it had unfinished.</summary>
    public void Settle()
    {
        for (var frame = 0; frame < 600 && (Purchaser.m_StoreController == null || store.Pending.Count > 0); frame++)
        {
            host.Step(GameHost.FixedStep);
        }
    }

    public void Ask(string question, Action<bool> answer)
    {
        answer(true);
        if (store.Pending.Any(p => p.TransactionId == lastTransaction))
        {
            journal.Recorded(lastTransaction);
        }
    }

    public void Tell(string title, string text, string note) => Console.Error.WriteLine($"{title}: {text} {note}");

    // The store names the purchase just before it writes it down; the intent is on its way first.
    private string NewTransaction()
    {
        lastTransaction = $"{run}-{sequence++}";
        journal.Intent(lastTransaction, CoinPacks.Coins[pack]);
        return lastTransaction;
    }

    public void Dispose()
    {
        host.Dispose();
        journal.Dispose();
    }

    internal sealed class DiscardLog : ILogSink
    {
        public void Write(string line)
        {
        }
    }
}
