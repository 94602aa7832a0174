using Vemba.Client.Screens.Store.Admin;
using Vemba.Client.Server.Users;

namespace Vemba.Testing.Flows;

/// <summary>The administration screen.</summary>
public static class AdminFlows
{
    extension(GameDriver game)
    {
        /// <summary>Gives the own account a privilege, and opens the screen from a salon.</summary>
        public AdminView OpenAdministration(int privilege = PrivilegeCapabilities.RootId)
        {
            game.Click(game.TakePrivilege(privilege).EnterSalon().AdminButton);
            return game.WaitFor<AdminView>();
        }

        public T OpenAdminTab<T>()
            where T : AdminTabView
        {
            game.Click(game.WaitFor<AdminView>().Tabs.Single(tab => tab.Page is T).Button);
            return game.WaitFor<T>();
        }

        /// <summary>Fills in the ban form and sends it, without waiting for the look-up.</summary>
        public void SubmitBan(string name, string term, string reason)
        {
            var form = game.WaitFor<AdminBanView>();
            game.Type(form.BanInputField, name);
            game.Click(term);
            game.Type(form.BanReasonInputField, reason);
            game.Click(form.BanButton);
        }
    }
}
