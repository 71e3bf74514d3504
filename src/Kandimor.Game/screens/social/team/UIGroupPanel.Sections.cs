/*
 * Groups the team panel's scene references by section, and defines the row model that
 * SelectMembersUI builds from a member and the name of their role.
 */
using Kandimor.Shared.Backend;
using UI;

namespace Vorlanix.Kandimor.Groups.UI;

public sealed partial class UIGroupPanel
{
    /// <summary>
    /// Gives the sections a common root, so they can be handled alike whatever else they hold.
    /// </summary>
    public abstract class Base
    {
        internal UiRect root = null!;
    }

    public sealed class LoadingMenu : Base;

    public sealed class ConfirmationMenu : Base
    {
        internal Label description = null!;
    }

    public sealed class TeamCreationUI : Base
    {
        internal TextField name = null!;
        internal TextField tag = null!;
        internal TextField description = null!;
        internal Label price = null!;
        internal Button continueButton = null!;
    }

    public sealed class MainMenu : Base
    {
        internal UITabsOptions tabsOptions = new();
        internal UIPagedContent pagedContent = new();

        /// <summary>Holds the four texts below, which mean nothing without a team.</summary>
        internal SceneObject header = null!;

        internal Label teamName = null!;
        internal Label description = null!;
        internal Label created = null!;
        internal Label members = null!;
        /// <summary>
        /// SelectMembersUI shows this body or membersBody, depending on whether the player has a
        /// team. The other lists always use membersBody.
        /// </summary>
        internal UiRect noClanBody = null!;
        internal UiRect membersBody = null!;
        internal SceneObject emptyList = null!;
        /// <summary>
        /// Each list has its own row template, which ShowList hands to pagedContent.
        /// </summary>
        internal UiRect membersItem = null!;
        internal UiRect invitationsItem = null!;
        internal UiRect applicationsItem = null!;
        internal UiRect blocksItem = null!;
        internal Button applyButton = null!;
    }

    /// <summary>One row of the members' list. A role that is not known counts as a plain member's.</summary>
    public sealed class MemberInfo(Entity entity, string roleName)
    {
        public Entity entity = entity;
        public string displayName = "";
        /// <summary>
        /// The result of TryParse must be checked: on failure it leaves the default value, which is
        /// Administrators. Matching is case-sensitive, so "Administrators" is recognised but
        /// "administrators" becomes Members.
        /// </summary>
        public Roles role = Enum.TryParse(roleName, out Roles known) ? known : Roles.Members;

        public enum Roles
        {
            Administrators,
            Members,
        }
    }
}
