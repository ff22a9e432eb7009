/*
 * Ties a test stage to a name and an optional touch sequence.
 */
namespace ZephParty.Harness.Automation;

public class TouchSpoofSequenceUnitStageData
{
    public AutomaticGamePlayerPerScreenMultipleUnitsTest.eStage stage;
    public string stageName = "";
    public TouchSpoofSequenceUnit? sequenceUnit;
}
