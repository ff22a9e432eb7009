using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Overrule;

/// <summary>The part of the overrule screen every status shows.</summary>
public class OverruleScreenSharedAreaView : Component
{
}
