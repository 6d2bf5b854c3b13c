/*
 * Builds the consent sheet in code, from top to bottom, and presents it. The ways out are the two
 * answer buttons, each of which removes the form and passes true or false to onAnswered. The form
 * saves nothing itself; that is left to the caller.
 */
using Splinter.Engine.Ui;

namespace Splinter.StandIns;

/// <summary>The sheet on which the player gives or refuses consent.</summary>
internal static class ConsentForm
{
    /// <summary>
    /// Kept on both sides of the sheet. Two buttons 394 wide and two margins leave a gap of 24 in
    /// its 940.
    /// </summary>
    private const float Margin = 64;

    private static readonly (string Icon, string Text)[] Purposes =
    [
        ("icons/video", "Choose ads for you and measure how they do"),
        ("icons/tasks", "Learn how the game is played, to improve it"),
        ("icons/gear", "Store and read information on this device"),
    ];

    public static void Show(Action<bool> onAnswered)
    {
        var root = Canvas.Root("ConsentForm", CanvasOrder.WebView);
        // Covers the screen and takes the input there, so that the game beneath gets none.
        root.Rect("Backdrop").Stretch().Image(Color.Hex(0x1E1633, 0.72f)).Catching();

        // Raised, so that a double click on the privacy window's button cannot answer for the player.
        var sheet = root.Rect("Sheet").Size(940, 1330).Offset(y: 90);
        sheet.Image("ui/rounded");

        sheet.Rect("Icon").Anchor(Align.Top).Offset(y: -56).Size(150).Image("icons/lock");
        sheet.Rect("Title").Band(Align.Top, 80, Margin).Offset(y: -224).Title("Your privacy choices", 62, SystemLook.Ink);
        sheet.Rect("Question").Band(Align.Top, 60, Margin).Offset(y: -318)
            .Body($"{Application.ProductName} asks for your consent to:", 40, SystemLook.Ink, Align.Center);
        for (var i = 0; i < Purposes.Length; i++)
        {
            // Rows are 148 high and 166 apart, a gap of 18. The third runs from 742 to 890 below
            // the top, just above the note at 920, so a fourth would need the note moved and a
            // taller sheet.
            var row = sheet.Rect("Purpose").Band(Align.Top, 148, Margin).Offset(y: -410 - 166 * i);
            row.Image("ui/rounded", SystemLook.Wash);
            row.Rect("Icon").Anchor(Align.Left).Offset(26).Size(100).Image(Purposes[i].Icon);
            row.Rect("Text").Stretch(left: 152, right: 24).Body(Purposes[i].Text, 38, SystemLook.Ink, Align.Left);
        }

        sheet.Rect("Note").Band(Align.Top, 170, Margin).Offset(y: -920).Body(
            "This is a sample form: whatever you choose, nothing leaves your computer. You can change your answer in the settings.",
            34, SystemLook.SoftInk, Align.Center);
        AddAnswer("Do not consent", Align.BottomLeft, Margin, hasConsented: false);
        AddAnswer("Consent", Align.BottomRight, -Margin, hasConsented: true);
        root.Present();

        void AddAnswer(string caption, Align corner, float x, bool hasConsented)
        {
            var rect = sheet.Rect(hasConsented ? "Accept" : "Refuse").Anchor(corner).Offset(x, Margin).Size(394, 130);
            rect.Image("ui/rounded", SystemLook.Accent);
            rect.Rect("Caption").Stretch(16).Title(caption, 42, Color.White);
            rect.Button().Clicked += () =>
            {
                // Removed first, so that the callback can open something else without the form
                // over it.
                root.Destroy();
                onAnswered(hasConsented);
            };
        }
    }
}
