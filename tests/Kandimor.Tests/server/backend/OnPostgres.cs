/*
 * Empty subclasses inherit the tests of their base classes. The IOnPostgres marker is what
 * ScratchDatabase.Wanted looks for on the running class, so ForThisTest creates a database here
 * and returns null for the base class. Without a configured cluster the inherited tests are
 * skipped.
 */
namespace Kandimor.Tests;

// The backend's tests again, each on a PostgreSQL database of its own.
public sealed class AccountTestsOnPostgres : AccountTests, IOnPostgres;

public sealed class EconomyTestsOnPostgres : EconomyTests, IOnPostgres;

public sealed class LimitTestsOnPostgres : LimitTests, IOnPostgres;

public sealed class QuotaTestsOnPostgres : QuotaTests, IOnPostgres;

public sealed class RewardTestsOnPostgres : RewardTests, IOnPostgres;

public sealed class SocialTestsOnPostgres : SocialTests, IOnPostgres;

public sealed class TeamTestsOnPostgres : TeamTests, IOnPostgres;

public sealed class TransferTestsOnPostgres : TransferTests, IOnPostgres;

public sealed class RoomAccountTestsOnPostgres : RoomAccountTests, IOnPostgres;

public sealed class RoomTicketTestsOnPostgres : RoomTicketTests, IOnPostgres;

public sealed class RoomServerTestsOnPostgres : RoomServerTests, IOnPostgres;
