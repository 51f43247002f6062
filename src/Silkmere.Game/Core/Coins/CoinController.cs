/*
 * Keeps two sums, everything ever earned and what is left to spend, along with a flag for each
 * coin of the level. Coins picked up and task rewards both go through Earn, which raises both
 * sums, while spending goes straight to Change and lowers only the balance. Change is where the
 * balance moves during play: it saves, then tells the listeners. Saved values are read in
 * OnCreated, before OnStarted begins listening for completed tasks.
 */
namespace Silkmere.Game.Core;

/// <summary>The current profile's coins, and which of this level's it has found. Each level has its own.</summary>
public sealed class CoinController : Singleton<CoinController>
{
    private const int CoinsPerLevel = 100;
    private const string TotalKey = "TotalCoinAmount";
    private const string CurrentKey = "CurrentCoinAmount";

    private int totalCoinAmount;
    private int currentCoinAmount;
    private bool[] collectedCoinsArray = new bool[CoinsPerLevel];

    public event EventHandler<OnCoinAmountChangedEventArgs>? OnCoinAmountChanged;

    /// <summary>What is left to spend.</summary>
    public int CurrentCoinAmount => currentCoinAmount;

    /// <summary>
    /// Built from the scene's name, so coin 5 of one level is separate from coin 5 of another,
    /// while the two sums use the same keys in every level.
    /// </summary>
    private static string CollectedKey => $"{Host.Stage.Scene.Name}_CollectedCoinsArray";

    /// <summary>
    /// False also when there is no scene controller, so nothing is paid then.
    /// </summary>
    private static bool IsStory => SceneController.Instance is { IsStoryLevel: true };

    /// <inheritdoc cref="CurrentCoinAmount"/>
    public int GetCoins() => currentCoinAmount;

    public bool CheckIfEnoughCoins(int amount) => currentCoinAmount >= amount;

    /// <summary>
    /// A bad id is logged and counts as not collected; the check comes first so that it never
    /// indexes the array.
    /// </summary>
    public bool CoinAlreadyCollected(int coinId) => CheckId(coinId) && collectedCoinsArray[coinId];

    /// <summary>Pockets a coin of this level, once for each profile. Only the story pays.</summary>
    public void AddCollectibleCoin(int coinId, int amount)
    {
        if (!IsStory || !CheckId(coinId))
            return;

        if (amount <= 0)
        {
            Log.Error("Adding zero or negative coins is not allowed. Please check the coin source.");
        }
        else if (collectedCoinsArray[coinId])
        {
            Log.Error("Coin already collected on this profile.");
        }
        else
        {
            Log.Info($"Coin #{coinId} collected!");
            // Set before Earn, because Earn saves: the flag and the money reach the save together,
            // and the coin cannot pay again after a load.
            collectedCoinsArray[coinId] = true;
            Earn(amount);
        }
    }

    /// <summary>Only the story pays.</summary>
    public void AddCoinsFromQuestReward(int amount)
    {
        if (amount != 0 && IsStory)
            Earn(amount);
    }

    /// <summary>Spends even what is not there: ask <see cref="CheckIfEnoughCoins"/> first.</summary>
    public void UseCoins(int amount) => Change(-amount, earned: false);

    public void LoadCoinData()
    {
        Log.Info("LoadCoinData");
        collectedCoinsArray = SaveController.Load(CollectedKey, new bool[CoinsPerLevel], SaveData.Game);
        // A saved array of another length is cut or padded with false, so that every id that
        // passes CheckId has a slot.
        Array.Resize(ref collectedCoinsArray, CoinsPerLevel);
        totalCoinAmount = SaveController.Load(TotalKey, 0, SaveData.Game);
        currentCoinAmount = SaveController.Load(CurrentKey, 0, SaveData.Game);
    }

    public void SaveCoinData()
    {
        Log.Info("SaveCoinData");
        SaveController.Save(TotalKey, totalCoinAmount, SaveData.Game);
        SaveController.Save(CurrentKey, currentCoinAmount, SaveData.Game);
        SaveController.Save(CollectedKey, collectedCoinsArray, SaveData.Game);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsKept)
            LoadCoinData();
    }

    // A task's reward is paid as the task list announces it.
    protected override void OnStarted() => Quests.TaskListUI.Instance?.OnTaskCompleted += TaskListUI_OnTaskCompleted;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Quests.TaskListUI.Instance?.OnTaskCompleted -= TaskListUI_OnTaskCompleted;
    }

    private void TaskListUI_OnTaskCompleted(object? sender, Quests.TaskListUI.OnTaskCompletedEventArgs e) =>
        AddCoinsFromQuestReward(e.taskDataSO.coinAmount);

    private static bool CheckId(int coinId)
    {
        var isValid = coinId is >= 0 and < CoinsPerLevel;
        if (!isValid)
            Log.Error($"There is no coin #{coinId}: ids run from 0 to {CoinsPerLevel - 1}.");
        return isValid;
    }

    /// <summary>
    /// With 20 earned in all and 12 left, earning 5 gives 25 and 17; spending 10 then leaves 25 and
    /// 7.
    /// </summary>
    private void Earn(int amount)
    {
        totalCoinAmount += amount;
        Change(amount, earned: true);
    }

    private void Change(int by, bool earned)
    {
        currentCoinAmount += by;
        SaveCoinData();
        // Raised after the save, with the new balance and not the difference.
        OnCoinAmountChanged?.Invoke(this, new() { coinAmount = currentCoinAmount, coinsAdded = earned });
    }

    /// <summary>What is now left to spend, and whether coins were earned or spent.</summary>
    public sealed class OnCoinAmountChangedEventArgs : EventArgs
    {
        public required int coinAmount { get; init; }

        public required bool coinsAdded { get; init; }
    }
}
