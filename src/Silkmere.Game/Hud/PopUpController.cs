/*
 * Queues pop-ups for finished tasks and unlocked items and plays them in turn. The event handlers
 * build a pop-up from its template, enqueue it and call ShowNextPopUp, which starts it if none is
 * showing. When a pop-up reports OnPopUpCompleted, the next is started, so the chain runs until
 * the queue is empty. The Add methods only enqueue: a caller from elsewhere must call
 * ShowNextPopUp itself if the pop-up should not wait.
 */
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Quests;

namespace Silkmere.Game.Hud;

/// <summary>Shows the level's pop-ups one at a time, oldest first. In a pause they go on, unseen.</summary>
public sealed class PopUpController : Singleton<PopUpController>
{
    /// <summary>
    /// Holds pop-ups that are already made and filled in; the one on the screen has left the queue.
    /// </summary>
    private readonly Queue<IQueueableNotification> myQueue = [];

    public required Group popUpContainer { get; init; }

    /// <summary>Makes the pop-up of a finished task, under the container, dormant and hidden.</summary>
    public required Func<TaskDataSo, IQueueableNotification> taskPopUpTemplate { get; init; }

    /// <summary>Makes the pop-up of an item that has been won, under the container, dormant and hidden.</summary>
    public Func<ItemUnlockedNotification>? itemPopUpTemplate { get; init; }

    /// <summary>Makes the reminder that the whole game can be wished for in the store.</summary>
    public Func<WishlistNotification>? wishlistPopUpTemplate { get; init; }

    /// <summary>
    /// True from just before a pop-up is shown until it reports its end; this keeps two from
    /// showing at once.
    /// </summary>
    public bool popUPIsActive { get; private set; }

    public int Waiting => myQueue.Count;

    private static Engine.Dialogue.Texts Texts => Host.Dialogue.Texts;

    public void AddTaskCompletedPopUpToQueue(TaskDataSo task) => myQueue.Enqueue(taskPopUpTemplate(task));

    public void AddHatUnlockedPopUpToQueue(CosmeticItemHatSo hat)
    {
        // Without a template the unlock passes without a pop-up, and nothing is queued.
        if (itemPopUpTemplate?.Invoke() is not { } popUp)
            return;

        popUp.SetHatSprite(hat.hatSo.hatSprite.Value);
        popUp.SetMessageText(Texts["New Hat unlocked!"]);
        popUp.SetTitleText(Texts[hat.displayName]);
        myQueue.Enqueue(popUp);
    }

    public void AddWebColorUnlockedPopUpToQueue(CosmeticItemWebSo web)
    {
        if (itemPopUpTemplate?.Invoke() is not { } popUp)
            return;

        popUp.SetIconColor(web.webColor);
        // The English sentence is the key to the text, so a change of wording here is a change of
        // key too.
        popUp.SetMessageText(Texts["New Web Color unlocked!"]);
        popUp.SetHintText(Texts["Press <style=Spider/Wheel4></style> to change your web color."]);
        popUp.SetTitleText(Texts[web.displayName]);
        // The hat's pop-up does not set this, since Hat is the enum's first value and so the
        // default.
        popUp.SetUnlockType(ItemUnlockedNotification.UnlockType.WebColor);
        myQueue.Enqueue(popUp);
    }

    /// <summary>It waits for the next pop-up to be shown, or for <see cref="ShowNextPopUp"/>.</summary>
    public void AddWishlistPopUpToQueue()
    {
        if (wishlistPopUpTemplate?.Invoke() is { } popUp)
            myQueue.Enqueue(popUp);
    }

    public void ShowNextPopUp()
    {
        // The flag is tested first, so nothing is taken off the queue while a pop-up shows.
        if (popUPIsActive || !myQueue.TryDequeue(out var next))
            return;

        // The flag and the handler are set before the message is shown, so that a pop-up which
        // finished at once would still be noticed and the queue would move on.
        popUPIsActive = true;
        next.OnPopUpCompleted += PopUp_OnPopUpCompleted;
        next.ShowMessage();
    }

    protected override void OnStarted()
    {
        if (TaskListUI.Instance is { } list)
            list.OnTaskCompleted += TaskListUI_OnTaskCompleted;
        if (CosmeticItemsController.Instance is { } catalogue)
            catalogue.OnCosmeticItemUnlocked += Catalogue_OnCosmeticItemUnlocked;
        if (GameController.Instance is { } game)
        {
            game.OnPauseGame += GameController_OnPauseGame;
            game.OnContinueGame += GameController_OnContinueGame;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        TaskListUI.Instance?.OnTaskCompleted -= TaskListUI_OnTaskCompleted;
        CosmeticItemsController.Instance?.OnCosmeticItemUnlocked -= Catalogue_OnCosmeticItemUnlocked;
        if (GameController.Instance is not { } game)
            return;

        game.OnPauseGame -= GameController_OnPauseGame;
        game.OnContinueGame -= GameController_OnContinueGame;
    }

    private void PopUp_OnPopUpCompleted(object? sender, EventArgs e)
    {
        ((IQueueableNotification)sender!).OnPopUpCompleted -= PopUp_OnPopUpCompleted;
        // Must be cleared before the next call, which would otherwise return at once and leave the
        // queue standing. With A showing and B and C waiting, the end of A starts B, and C waits
        // on.
        popUPIsActive = false;
        ShowNextPopUp();
    }

    private void TaskListUI_OnTaskCompleted(object? sender, TaskListUI.OnTaskCompletedEventArgs e)
    {
        AddTaskCompletedPopUpToQueue(e.taskDataSO);
        ShowNextPopUp();
    }

    private void Catalogue_OnCosmeticItemUnlocked(
        object? sender, CosmeticItemsController.OnCosmeticItemUnlockedEventArgs e)
    {
        // An item of another kind adds no pop-up, but the call below still runs and can start one
        // that was waiting, such as the wishlist reminder.
        switch (e.cosmeticItemSo)
        {
            case CosmeticItemHatSo hat:
                AddHatUnlockedPopUpToQueue(hat);
                break;
            case CosmeticItemWebSo web:
                AddWebColorUnlockedPopUpToQueue(web);
                break;
        }

        ShowNextPopUp();
    }

    /// <summary>
    /// Fading the container covers pop-ups that start during the pause as well, since the templates
    /// make them under it.
    /// </summary>
    private void GameController_OnPauseGame(object? sender, EventArgs e) => popUpContainer.Alpha = 0;

    private void GameController_OnContinueGame(object? sender, EventArgs e) => popUpContainer.Alpha = 1;
}
