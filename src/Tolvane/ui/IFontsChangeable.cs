namespace Tolvane.Ui;

/// <summary>A component that re-applies the current language's font and wording when asked.</summary>
public interface IFontsChangeable
{
    void setFonts();
}
