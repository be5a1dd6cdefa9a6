namespace Lanternfall.Ui;

/// <summary>Opens the user agreement.</summary>
public sealed class Agreement() : LinkButton("agreementPage");
