namespace Tolvane.Ui;

/// <summary>A view that shows the player a <see cref="Toast"/>.</summary>
public interface IToastView
{
    void Show(string text);
}
