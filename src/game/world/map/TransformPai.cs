namespace Lanternfall.World;

/// <summary>The signpost: it writes the chosen place over one of two doors, at random, and that door then leads there.</summary>
public sealed class TransformPai : Component
{
    private const float AppearSeconds = 2;

    /// <summary>The rows of the left and the right door, by destination.</summary>
    private static readonly (string Left, string Right)[] DoorRows =
        [("151", "152"), ("153", "154"), ("155", "156"), ("157", "157")];

    /// <summary>The choices, which fade in. Without it they never answer.</summary>
    public CanvasGroup? mulCGP;

    /// <summary>The captions over the left and the right door.</summary>
    public TextChange lText = null!, rText = null!;

    /// <summary>The parent of the destinations' buttons, each with its name in a child "Text".</summary>
    public Node mulTransRoot = null!;

    /// <summary>The left and the right door; a <see cref="TransformPaiBigMap"/> in the scene overrides them.</summary>
    public InteractPoint? lInp, rInp;

    private bool _areButtonsBound;

    public void selectALocaltion(string lName, int index)
    {
        MainManager.CameraNode.PlaySound("gemCharge");
        lText.Reset();
        rText.Reset();
        bool isLeft = Dice.Range(0, 2) == 0;
        (isLeft ? lText : rText).showLocal(lName);
        if ((isLeft ? lInp : rInp).OrNull() is not { } door || index < 0 || index >= DoorRows.Length)
            return;
        door.iid = isLeft ? DoorRows[index].Left : DoorRows[index].Right;
        door.Init();
    }

    protected override void OnEnable()
    {
        MainManager.CameraNode.PlaySound("showLocaltion");
        mulCGP?.FadeTo(1, AppearSeconds).Then(EnableButtons);
        if (Scene.FindAll<TransformPaiBigMap>(includeInactive: true) is [var doors, ..])
            (lInp, rInp) = (doors.LPont, doors.RPoint);
    }

    private void EnableButtons()
    {
        foreach (var (index, choice) in mulTransRoot.Children.Index())
        {
            var button = choice.Need<Button>();
            button.Interactable = true;
            if (!_areButtonsBound)
                button.Click.Add(() => selectALocaltion(choice.Child("Text").Need<Text>().Content, index));
        }
        _areButtonsBound = true;
    }
}
