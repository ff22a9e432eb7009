/*
 * Names the data format version and the file extensions of guess pictures. The full extensions are
 * built from the short ones, so a question gives .guq or .guq.txt and a template .gut or .gut.txt.
 */
namespace ZephParty.Activities.Guess.Visuals;

public static class GuesstimateVisualDataConstants
{
    public const string DATA_FORMAT_VERSION = "0.1";
    public const string QUESTION_EXTENSION = ".guq";
    public const string TEMPLATE_EXTENSION = ".gut";
    public const string QUESTION_FULL_FILE_EXTENSION = QUESTION_EXTENSION + ".txt";
    public const string TEMPLATE_FULL_FILE_EXTENSION = TEMPLATE_EXTENSION + ".txt";

    public static string GetExtension(bool zIsTemplate) => zIsTemplate ? TEMPLATE_EXTENSION : QUESTION_EXTENSION;

    public static string GetFullFileExtension(bool zIsTemplate) => zIsTemplate ? TEMPLATE_FULL_FILE_EXTENSION : QUESTION_FULL_FILE_EXTENSION;
}
