namespace ZephParty.Engine.Gui;

/// <summary>An app's own wrap for right-to-left labels: reads the label's region, line limit, line height and font,
/// gives the wrapped text and whether it fits.</summary>
public delegate bool LabelWrapHook(Label zLabel, string zText, out string zFinalText);
