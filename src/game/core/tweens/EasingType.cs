/*
 * Lists the keys that Easing.Get maps to functions; a member added here without an arm there makes
 * Get throw, and Linear is the default value.
 */
namespace Galewing.Game.Core;

/// <summary>The easing curves that content can name.</summary>
public enum EasingType
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    InBack, OutBack, InOutBack,
}
