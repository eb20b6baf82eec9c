using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Content.ProvingGround;

/// <summary>Gives a page of samples an answer to every press: a toast names the one pressed.</summary>
internal static class Echoes
{
    public static T Echoing<T>(this T page, Place toast)
        where T : ISceneMember
    {
        Label report = Kit.Toast(toast, "Press any sample.");
        foreach (Button button in page.Object.GetAllInChildren<Button>())
        {
            string name = button is PlateButton { Label.Text: { Length: > 0 } text } ? text : button.Object.Name;
            button.Clicked += () => report.Text = $"Pressed {name}.";
        }

        return page.With(report);
    }
}
