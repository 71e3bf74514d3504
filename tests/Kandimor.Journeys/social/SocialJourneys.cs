/*
 * Takes players through profiles, friends, teams, chat reports and trades, checking on one
 * player's screen what another has done. The first test is one long story in which later steps
 * need earlier ones: the character's colour, the team, the invitation and the chat line are each
 * made by one player and then met by another. The second does without a shared server and restarts
 * the game to see what was kept. Open and Found go through the Social menu, and TopColour turns an
 * avatar's colour into text that can be compared between games.
 */
namespace Kandimor.Journeys;

public sealed class SocialJourneys
{
    [Fact]
    public void AFriendIsInvitedIntoANewTeamAndCarriesItsTagAndAThirdPlayerJudgesAChatLine()
    {
        // The operator lets new accounts judge, as the three players have only just joined.
        using var server = new SharedServer().WithSettings("""{ "limits": { "backend": { "judgeAfterDays": 0 } } }""").Start();
        using var ana = server.Join();
        using var bruno = server.Join();
        Parallel.Invoke(() => ana.SignUp("Alana"), () => bruno.SignUp("Bruno"));

        // Clara plays beside Bruno on his computer, and signs in after him: his invitations must still reach him.
        using var clara = bruno.Beside();
        clara.Play();

        // This colour is the thread through the test: it must turn up in Alana's own profile, in
        // the profile Bruno opens, and on the avatar he meets online.
        var topColour = DressAsMika(ana);
        AssertShowsMika(Open(ana, "Profile"), topColour).Click("Options").Click("Edit bio");
        // The semicolon is dropped and the tag stays as plain text, in Alana's own profile and
        // later in the one Bruno sees.
        ana.Wait(0.1f).Do("type Flat out; <b>always");
        ana.Click("Save").Expect("Flat out <b>always").Click("Close");
        var balance = ana.Diamonds;
        Found(ana).Expect("[OWL] Night Owls").Wait(0.3f).Shot("social-team").Click("Close");
        // Read only after the new team has shown up, so the price has been paid by then.
        Assert.Equal(balance - 5_000, ana.Diamonds);
        Open(ana, "Friends").Click("Options").Shot("social-friends").Click("See profile").Expect("Level: 1");
        ana.Click("Options").Click("Invite to team").Expect("Invitation sent.").Click("Close").Wait(61);

        bruno.Expect("Alana invites you to the team Night Owls.").Shot("social-invitation");
        Open(bruno, "Team").Click("Invitations").Click("Options").Shot("social-invitations").Click("See team");
        bruno.Expect("Members: 1/20").Click("Invitations").Click("Options").Click("Accept").Expect("Members: 2/20");
        bruno.Click("Options").Click("See profile").Expect("Flat out <b>always").Expect("Team: Night Owls").Wait(0.3f);
        AssertShowsMika(bruno, topColour).Shot("social-profile-other").Click("Close");

        Parallel.ForEach([ana, bruno], player => player.GoOnline());
        var mika = bruno.Sighting("character_mika");
        // The item can be listed before its avatar is built, so the colour is read only once this
        // is true.
        bruno.Until<bool>($"{mika}.FullyInitialized", built => built);
        Assert.Equal(topColour, TopColour(bruno, $"{mika}.CharacterCust"));
        ana.Expect("[OWL] Bruno").Do("click chat_hint\ntype Buy cheap diamonds\nkey Enter");
        bruno.Click("Nearby chat").Do("click Content/Line").Click("Report message").Expect("The message was reported.");
        bruno.Do("click Content/Line").Click("See profile").Expect("Team: Night Owls").Wait(0.3f).Shot("social-profile-online");

        // A verdict without a reason is refused and leaves the report open, so the same one can be
        // judged on the next line.
        Open(clara, "Reports").Expect("Suspect: Buy cheap diamonds").Click("Guilty").Expect("Choose a reason first.");
        clara.Do("click Reason").Click("Spam").Shot("social-report").Click("Guilty").Expect("Thank you for your vote.");
        Open(clara, "Reports").Expect("There are no reports to judge.");

        // Bruno is still online, so he has to escape before the Social menu can be opened.
        Open(bruno.Do("escape Rail/drive"), "Friends").Click("Options").Click("Remove friend").Expect("No friends yet");
    }

    [Fact]
    public void ChangesToTheProfileOutliveARestartAndATeamIsEditedWithoutMoneyAndDeleted()
    {
        using var player = new Player().Play();
        // The part is bought first, because the favourites are chosen by dragging it from the
        // spares.
        player.EnterWorkshop().Click("Parts store").Pick("Looks", "xenon").CheckOut().Click("Back").Arrive("Garage");
        player.Click("Social").Wait(0.5f).Shot("social-menu").Click("Profile").Click("Options").Click("Choose favourite parts");
        player.Do("drag Spares/Viewport/Content/xenon Chosen/Slot").Shot("social-favourites").Click("Save");
        // End puts the cursor behind the present name, so the X is appended; the "<" is dropped,
        // and "Driver 12" becomes "Driver 12X".
        player.Click("Options").Click("Change nickname").Wait(0.1f).Do("key End\ntype <X\nkey Enter");
        player.Expect("Level: 1").Wait(0.3f).Shot("social-profile");
        var name = player.Get("BackendManager.DisplayName");
        Assert.Matches(@"^Driver \d+X$", name);

        // The favourite is looked for after the restart, so it must have been saved.
        Open(player.Restart().Play(), "Profile").Do("move Favourites/xenon").Click("Options").Click("Change nickname");
        player.Expect("You can change your nickname again in 30 days").Click("Close");
        Assert.Equal(0, player.Get<int>("GameManager.globalInventory.Count"));

        Open(player, "Reports").Expect("Your account is too new to judge reports. Play a few more days and try again.");
        player.Wait(0.3f).Shot("social-reports-too-new");

        // The third team leaves less than the price of a fourth.
        for (var deleted = 0; deleted < 2; deleted++)
        {
            Found(player).Click("Manage team").Click("Delete team").Do("click Confirmation/Row/delete");
            // Found expects a player without a team, so the next pass has to wait until the
            // deletion has cleared the id.
            player.Until<string>("GroupTask._teamId.Value", id => id.Length == 0);
        }

        Found(player).Click("Manage team").Shot("social-team-menu").Click("Edit team");
        // Less than the price of a team is left, so the edit that follows can succeed only if it
        // costs nothing.
        Assert.True(player.Diamonds < 5_000);
        // The letter is added at the end of the tag and put in capitals: OWL and z give OWLZ.
        player.Do("click team_tag_hint\nkey End\ntype z").Click("Confirm").Expect("[OWLZ] Night Owls");
    }

    [Fact]
    public void ATradeOpenedInTheLabIsAcceptedByTheOtherPlayer()
    {
        using var server = new SharedServer().Start();
        using var sender = server.Join("--page", "Trades");
        using var receiver = server.Join("--page", "Trades");
        // Both must be logged in before the trade, since the sender types the receiver's player
        // id.
        Parallel.ForEach([sender, receiver], player =>
            player.Click("Log in as a guest").Until<bool>("Authentication._loggedIn.Value", loggedIn => loggedIn));

        sender.Click("Load trades").Expect("No trades");
        sender.Do($"click lab_trade_partner\ntype {receiver.Get("BackendManager.PlayerId")}");
        sender.Click("Open a trade").Expect("Trade opened with");
        receiver.Click("Load trades").Expect(sender.Get("BackendManager.DisplayName")).Click("Accept").Expect("accepted.");
        receiver.Shot("lab-trades");
    }

    /// <summary>
    /// Needs a scene where the Social menu is on screen, such as the garage.
    /// </summary>
    private static Player Open(Player player, string panel) => player.Click("Social").Click(panel);

    /// <summary>Buys, recolours and saves a character, and returns the new colour of its top.</summary>
    private static string DressAsMika(Player player)
    {
        const string Shown = "AvatarEditor._currentCharacter";
        player.Click("Avatar").Arrive("Avatar").Click("Next character").Click("Buy").Expect("Save").Click("Top");
        // Read before the drag, so that the test can tell a real change of colour from a drag that
        // did nothing.
        var stock = TopColour(player, Shown);
        var chosen = TopColour(player.Do("drag Disc 1000,380").Click("Save"), Shown);
        Assert.NotEqual(stock, chosen);
        // The garage has its own avatar, so an equal colour there shows that the choice was saved
        // and not just previewed in the editor.
        Assert.Equal(chosen, TopColour(player.Click("Back").Arrive("Garage"), "CharCustomization"));
        return chosen;
    }

    /// <summary>
    /// Waits for the level first, so that the profile is filled before its character is read, and
    /// returns the player so that calls can be chained.
    /// </summary>
    private static Player AssertShowsMika(Player player, string topColour)
    {
        player.Expect("Level: 1");
        Assert.Equal("character_mika", player.Get("UIUserProfile.currentCharacter.Object.Name"));
        Assert.Equal(topColour, TopColour(player, "UIUserProfile.currentCharacter"));
        return player;
    }

    /// <summary>
    /// Reads the three channels of colour entry 1 and joins them with spaces, as in "0.8 0.1 0.2";
    /// as these are texts, two colours are equal only if they match digit for digit.
    /// </summary>
    private static string TopColour(Player player, string avatar) =>
        string.Join(' ', "rgb".Select(channel => player.Get($"{avatar}.Data.selectedColors.1.Value.{channel}")));

    /// <summary>
    /// Works only for a player without a team, and costs 5,000 diamonds. The tag is typed as
    /// "o&lt;wl" and comes out as OWL, without the sign and in capitals. It returns right after
    /// Confirm, so callers must wait for the team themselves.
    /// </summary>
    private static Player Found(Player player) => Open(player, "Team").Expect("You have no team").Shot("social-no-team")
        .Click("Create team")
        .Do("click team_name_hint\ntype Night Owls\nclick team_tag_hint\ntype o<wl")
        .Do("click team_description_hint\ntype We race after dark.")
        .Shot("social-create-team").Click("Confirm");
}
