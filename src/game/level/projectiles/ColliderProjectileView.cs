/*
 * Looks for a damage receiver from the touched collider's node through its parents, and ignores
 * the contact when there is none.
 */
namespace Galewing.Game.Levels;

/// <summary>A projectile that hits what its collider touches.</summary>
public sealed class ColliderProjectileView : ProjectileViewBase
{
    public ColliderProjectileView(Collider collider) => collider.Entered += OnContact;

    private void OnContact(Contact contact)
    {
        if (contact.Other.Node.GetInParent<DamageReceiverView>()?.DamageReceiverPm is { } receiver)
            ReportHit(receiver, contact.Point);
    }
}
