/*
 * Gathers the keys of the options texts as ready-made Term objects, so that code can name a field
 * instead of repeating a string. Each is built once, when the class is initialised, from a key of
 * the form Options/NAME, where the field's words turn into upper case with underscores: SignIn
 * carries Options/SIGN_IN. The fields are readonly, so none can be given another key at run time.
 */
namespace Nubi.Game;

public static class OptionTerms
{
    /// <summary>
    /// Field and key agree by convention alone: renaming a field leaves its key unchanged, and the
    /// compiler does not compare the two.
    /// </summary>
    public static readonly Term Title = new("Options/TITLE");
    public static readonly Term Music = new("Options/MUSIC");
    public static readonly Term Sound = new("Options/SOUND");
    public static readonly Term Vibration = new("Options/VIBRATION");
    public static readonly Term Language = new("Options/LANGUAGE");
    public static readonly Term News = new("Options/NEWS");
    public static readonly Term Credits = new("Options/CREDITS");
    public static readonly Term SignIn = new("Options/SIGN_IN");
    public static readonly Term CloudNote = new("Options/CLOUD_NOTE");
    public static readonly Term Developer = new("Options/DEVELOPER");
    public static readonly Term LanguageNote = new("Options/LANGUAGE_NOTE");
    public static readonly Term NewsHeading = new("Options/NEWS_HEADING");
    public static readonly Term NewsBody = new("Options/NEWS_BODY");
    public static readonly Term NewsSignature = new("Options/NEWS_SIGNATURE");
    public static readonly Term CreditGame = new("Options/CREDIT_GAME");
    public static readonly Term CreditMakers = new("Options/CREDIT_MAKERS");
    public static readonly Term CreditHelpers = new("Options/CREDIT_HELPERS");
    public static readonly Term CreditFonts = new("Options/CREDIT_FONTS");
    public static readonly Term CreditInstruments = new("Options/CREDIT_INSTRUMENTS");
    public static readonly Term CreditThanks = new("Options/CREDIT_THANKS");
    public static readonly Term Review = new("Options/REVIEW");
    public static readonly Term Videos = new("Options/VIDEOS");
    public static readonly Term Blog = new("Options/BLOG");
    public static readonly Term MoreGames = new("Options/MORE_GAMES");
}
