using System.Globalization;
using FarmMerge.Engine;
using FarmMerge.PurchaseCrashTarget;

// buy DIR SEED: the game buying coin packs until it is killed.
// buy-in-store DIR SEED: the same, by the buy buttons of the store screen.
// settle DIR SEED: the game finishing what its store delivers, then closing.
// finish DIR SEED: the game finishing one game (its last piece placed, its game over) per start, until it is killed.
// settle-game DIR SEED: the game ending a game over an earlier start left cut short, then closing.
// drive DIR KILLS LANES SEED: kills the buyer KILLS times over LANES folders, checking the money after each.
// race DIR KILLS LANES SEED: the same with two buyers started together on each folder; one must be refused.
// A buyer on a folder another one holds says so on standard error and exits 2, touching nothing.
const string Usage = "usage: FarmMerge.PurchaseCrashTarget buy|buy-in-store|settle|finish|settle-game DIR SEED | drive|race DIR KILLS LANES SEED";
try
{
    return Run(args);
}
catch (DataFolderInUseException refused)
{
    Console.Error.WriteLine(refused.Message);
    return 2;
}

static int Run(string[] args)
{
    switch (args)
    {
        case ["buy", var folder, var seed]:
            using (var buyer = new Buyer(folder, Number(seed)))
            {
                buyer.BuyForever();
            }

            return 0;
        case ["buy-in-store", var folder, var seed]:
            using (var buyer = new Buyer(folder, Number(seed), FarmMerge.Game.GameScenes.Store))
            {
                buyer.BuyForever();
            }

            return 0;
        case ["settle", var folder, var seed]:
            using (var buyer = new Buyer(folder, Number(seed)))
            {
                buyer.Settle();
            }

            return 0;
        case ["finish", var folder, var seed]:
            using (var finisher = new Finisher(folder, Number(seed)))
            {
                finisher.FinishForever();
            }

            return 0;
        case ["settle-game", var folder, var seed]:
            using (var finisher = new Finisher(folder, Number(seed)))
            {
                finisher.Settle();
            }

            return 0;
        case [("drive" or "race") and var mode, var folder, var kills, var lanes, var seed]:
            var report = new KillDriver(typeof(Buyer).Assembly.Location, folder) { Racing = mode == "race" }.Run(Number(kills), Number(lanes), Number(seed));
            Console.WriteLine(report);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}

static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
