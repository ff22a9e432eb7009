/*
 * Pairs a question id with its count; the field names are the JSON keys, so renaming one would
 * lose stored values.
 */
namespace ZephParty.Passplay;

public class PassPlayQuestionBurnIdPair
{
    public string questionId = "";
    public int burn;
}
