/*
 * Runs a routine from OnStart that steps through the sprites, waiting changeSpeed seconds after
 * each, and then destroys goToDestroy.
 */
using System.Collections;

namespace Cellmunch.Game.UI.Components;

/// <summary>Plays numbered sprites once on an image, then destroys an object.</summary>
public sealed class ShineGuiFX(
    Image targetSprite, string spriteName, int[] spriteIdxRange, float changeSpeed, SceneObject goToDestroy)
    : Component
{
    protected override void OnStart() => StartRoutine(Play());

    private IEnumerator Play()
    {
        // Both ends are included: [1, 3] shows sprites 1, 2 and 3. An array of any other length is
        // logged, and the object is still destroyed.
        if (spriteIdxRange is [var first, var last])
        {
            for (var index = first; index <= last; index++)
            {
                targetSprite.SpriteName = spriteName + index;
                yield return Wait.Seconds(changeSpeed);
            }
        }
        else
        {
            Log.Error("spriteIdxRange not have 2 values");
        }
        goToDestroy.Destroy();
    }
}
