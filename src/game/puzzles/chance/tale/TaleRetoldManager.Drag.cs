/*
 * Turns mouse and touch input into card drags, frame clearing and page turns. Each platform's
 * input ends in Press, Carry and Drop, which share oldObj, tempObj and moveTocID. A press notes
 * the card, the first carry over it makes the copy and hides the card, and the drop hands it to a
 * frame or shows it again. While tempObj is null no drag is under way, and Drop does nothing.
 */
namespace Lanternfall.Puzzles.Chance;

// Presses, and dragging a card into a frame.
public sealed partial class TaleRetoldManager
{
    private const int NoFinger = -1, CopyOrder = 5;
    private const float DesktopCopyScale = 0.8f, PhoneCopyScale = 1.2f;
    private static readonly Color OverNothing = new(0.3f, 0.3f, 0.3f);

    /// <summary>The card last pressed, and the copy of it that follows the pointer.</summary>
    [NotContent] public Node? oldObj, tempObj;

    /// <summary>The finger that drags.</summary>
    [NotContent] public int moveTocID = NoFinger;

    public void TaleRetold()
    {
        if (App.IsPhone)
        {
            foreach (var touch in Input.Touches)
                moblieInputUpdate(touch);
        }
        else if (App.IsWindows)
        {
            if (Input.MousePressed)
                Press();
            if (Input.MouseHeld)
                Carry();
            else
                Drop(isCancelled: false);
        }
    }

    public void moblieInputUpdate(Touch touch)
    {
        // Once a copy is carried, other fingers are ignored until it is dropped. Before that, any
        // finger may press.
        if (moveTocID != NoFinger && touch.FingerId != moveTocID)
            return;
        if (touch.Phase == TouchPhase.Began)
        {
            Press();
        }
        else if (touch.IsLifted)
        {
            Drop(isCancelled: touch.Phase != TouchPhase.Ended);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            Carry();
            if (tempObj != null)
                moveTocID = touch.FingerId;
        }
    }

    protected override void Play() => TaleRetold();

    private void Press()
    {
        switch (GamePointer.Over?.Node)
        {
            case { Tag: TaleAtlas.Tag } card:
                oldObj = card;
                break;
            case { Tag: TaleFrame.Tag } frame:
                frame.Need<TaleFrame>().ClearFrame();
                break;
            case { Name: "LeftMove" }:
                LeftMove();
                break;
            case { Name: "RightMove" }:
                RightMove();
                break;
        }
    }

    private void Carry()
    {
        if (tempObj == null && oldObj.Exists() && GamePointer.Over?.Node == oldObj)
            PickUp(oldObj);
        if (tempObj == null)
            return;
        tempObj.Position = GamePointer.Carried;
        tempObj.Need<Sprite>().Color = Physics2D.Pick(tempObj.Position) == null ? OverNothing : Color.White;
    }

    private void PickUp(Node card)
    {
        tempObj = Scene.Instantiate(card, App.IsPhone ? AtlasParent : Node, copy =>
        {
            // Label is reached through TaleAtlas, so it must be set before that component is
            // destroyed. Without the component Cards does not count the copy, and with its
            // collider off Physics2D.Pick finds what lies beneath it.
            copy.Need<TaleAtlas>().Label.SetActive(App.IsPhone);
            copy.Need<TaleAtlas>().DestroyNow();
            copy.Need<Collider2D>().Enabled = false;
        });
        (tempObj.Name, tempObj.LocalScale) = ("Ghost", new Vector3(App.IsPhone ? PhoneCopyScale : DesktopCopyScale));
        var sprite = tempObj.Need<Sprite>();
        (sprite.Order, sprite.Masking) = (CopyOrder, default);
        card.SetActive(false);
    }

    private void Drop(bool isCancelled)
    {
        if (tempObj == null)
            return;
        var card = oldObj.OrNull();
        tempObj.Destroy();
        (oldObj, tempObj, moveTocID) = (null, null, NoFinger);
        // A card that a frame takes stays hidden until ClearFrame shows it again. Over a full
        // frame, over no frame or after a cancelled touch, it reappears in the row at once.
        if (card != null && !isCancelled && Physics2D.Pick(GamePointer.Carried)?.Node.Get<TaleFrame>() is { IsFull: false } frame)
            frame.CompositionAtlas(card.Need<TaleAtlas>());
        else
            card?.SetActive(true);
    }
}
