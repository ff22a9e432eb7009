/*
 * Writes a proposed link, which begins with one answer; a null second answer means none is
 * proposed.
 */
namespace ZephParty.Activities.Link;

public interface IWritableLinkingScreenProposedLinkState
{
    void CreateLinkState(int zFirstAnswer);

    void SetSecondAnswerId(int? zSecondAnswer);
}
