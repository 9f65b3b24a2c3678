/*
 * Holds the text of small, valid tables for the game's data and strings, which the tests of this
 * folder load, alter and compare against. The tables depend on each other by name: dress room
 * cells name items, dates name episodes, and shown names have a string. Tests also rely on exact
 * numbers and on which table holds an id, so a change here can break assertions elsewhere. All
 * pairs each text with its content path, and Table looks a text up there by key.
 */
namespace Ruvo.Game.Tests.foundation;

// Small tables that break no rule: every friend has dates, every day a reward, every shown name
// a string. Tests change one line of them at a time.
public static class TableFixtures
{
    /// <summary>
    /// "hello" is repeated in the next table with another text, so a lookup of it tells how far
    /// loading got. "alert" is in this table alone.
    /// </summary>
    public const string StringSystem = """
        <string_table>
          <string id="alert" kr="알림"/>
          <string id="hello" kr="system"/>
          <string id="auto_player_name" kr="루보"/>
        </string_table>
        """;

    /// <summary>
    /// shirt and skirt have no text here, since they appear inside the set cell and not as cells of
    /// their own.
    /// </summary>
    public const string Strings = """
        <string_table>
          <string id="hello" kr="string"/>
          <string id="ribbon" kr="리본"/>
          <string id="set_school" kr="교복 세트"/>
          <string id="hair_long" kr="긴 머리"/>
          <string id="rose" kr="장미"/>
          <string id="rose_info" kr="붉은 장미"/>
        </string_table>
        """;

    /// <summary>
    /// Its one id is in no other table, so finding it shows that loading reached the last table.
    /// </summary>
    public const string StringSns = """
        <string_table>
          <string id="sns_nick_1" kr="루보"/>
        </string_table>
        """;

    /// <summary>
    /// Remote tests override date_buy and expect episode_retry_price to stay 50, so both names and
    /// their values matter.
    /// </summary>
    public const string Common = """
        <common_list>
          <common name="episode_open_price" value="100"/>
          <common name="episode_retry_price" value="50"/>
          <common name="date_buy" value="30"/>
          <common name="shop_ad_reward" value="20"/>
          <common name="shop_ad_limit" value="5"/>
          <common name="shop_ad_time" value="600"/>
          <common name="sns_famous" value="3"/>
          <common name="twitter_famous" value="10"/>
          <common name="sns_time" value="3600"/>
        </common_list>
        """;

    /// <summary>
    /// The charms of shirt, skirt and ribbon add up to the set's charm: 3 + 5 + 2 = 10. ribbon has
    /// no type, which is accepted.
    /// </summary>
    public const string Item = """
        <item_list>
          <item name="hair_long" type="hair" charm="4" episode="1"/>
          <item name="shirt" type="top" charm="3" episode="2"/>
          <item name="skirt" type="pant" charm="5" episode="6"/>
          <item name="ribbon" charm="2" episode="4"/>
        </item_list>
        """;

    /// <summary>
    /// ribbon is both a part of the set and a cell of its own. The hair cell is the one with the
    /// hidden and type attributes.
    /// </summary>
    public const string DressRoom = """
        <dress_room>
          <tab name="set">
            <cell name="set_school" price="300">
              <item name="shirt"/>
              <item name="skirt"/>
              <item name="ribbon"/>
            </cell>
          </tab>
          <tab name="hair">
            <cell name="hair_long" price="120" hidden="true" type="long"/>
          </tab>
          <tab name="accessory">
            <cell name="ribbon" price="40"/>
          </tab>
        </dress_room>
        """;

    /// <summary>
    /// Indexes may have gaps: "on" has 1 and 3, and "yeon" has just 6, the top of the range 1 to 6.
    /// Its rate of 100 is likewise the highest allowed. Each episode and failure name must also
    /// stand in DateEpisodes.
    /// </summary>
    public const string Date = """
        <date_list>
          <character name="on">
            <date index="1" rate="80" love="5" episode_name="on_date_1" failure_name="on_fail_1"/>
            <date index="3" rate="60" love="8" episode_name="on_date_3" failure_name="on_fail_3"/>
          </character>
          <character name="sol"><date index="1" rate="50" love="5" episode_name="sol_1" failure_name="sol_f1"/></character>
          <character name="min"><date index="1" rate="50" love="5" episode_name="min_1" failure_name="min_f1"/></character>
          <character name="ah"><date index="1" rate="50" love="5" episode_name="ah_1" failure_name="ah_f1"/></character>
          <character name="jun"><date index="1" rate="50" love="5" episode_name="jun_1" failure_name="jun_f1"/></character>
          <character name="kim"><date index="1" rate="50" love="5" episode_name="kim_1" failure_name="kim_f1"/></character>
          <character name="yeon"><date index="6" rate="100" love="9" episode_name="yeon_6" failure_name="yeon_f6"/></character>
        </date_list>
        """;

    /// <summary>
    /// Tab 1 is gold and tab 2 gifts. Each holds one entry, which lets a test tell a kept list from
    /// a cleared or replaced one. Only the gift has a target and a rate.
    /// </summary>
    public const string Shop = """
        <shop_list>
          <tab index="1">
            <item name="gold_100" price="1000" value="100"/>
          </tab>
          <tab index="2">
            <item name="rose" price="50" value="10" target="on" rate="30"/>
          </tab>
        </shop_list>
        """;

    /// <summary>
    /// Covers days 1 to 7 without a gap. Day 7 is the one whose remote replacement is refused, so
    /// its value must stay 100.
    /// </summary>
    public const string TodayReward = """
        <today_reward>
          <day num="1" type="gold" value="10"/>
          <day num="2" type="gold" value="20"/>
          <day num="3" type="gold" value="30"/>
          <day num="4" type="gold" value="40"/>
          <day num="5" type="gold" value="50"/>
          <day num="6" type="gold" value="60"/>
          <day num="7" type="gem" value="100"/>
        </today_reward>
        """;

    // The episodes that the date table names, empty.
    public const string DateEpisodes = """
        <episode_list>
          <episode name="on_date_1" charm="0" famous="0"/><episode name="on_fail_1" charm="0" famous="0"/>
          <episode name="on_date_3" charm="0" famous="0"/><episode name="on_fail_3" charm="0" famous="0"/>
          <episode name="sol_1" charm="0" famous="0"/><episode name="sol_f1" charm="0" famous="0"/>
          <episode name="min_1" charm="0" famous="0"/><episode name="min_f1" charm="0" famous="0"/>
          <episode name="ah_1" charm="0" famous="0"/><episode name="ah_f1" charm="0" famous="0"/>
          <episode name="jun_1" charm="0" famous="0"/><episode name="jun_f1" charm="0" famous="0"/>
          <episode name="kim_1" charm="0" famous="0"/><episode name="kim_f1" charm="0" famous="0"/>
          <episode name="yeon_6" charm="0" famous="0"/><episode name="yeon_f6" charm="0" famous="0"/>
        </episode_list>
        """;

    /// <summary>
    /// Each path may stand here once: Table uses Single, which throws when a key matches no entry
    /// or more than one.
    /// </summary>
    public static readonly (string Path, string Text)[] All =
    {
        ("Data/string_system", StringSystem), ("Data/string", Strings), ("Data/string_sns", StringSns),
        ("Data/common", Common), ("Data/item", Item), ("Data/dress_room", DressRoom),
        ("Data/date", Date), ("Data/shop", Shop), ("Data/today_reward", TodayReward),
        ("Data/episode_event", DateEpisodes),
    };

    // The packed text of a data table by key.
    public static string Table(string key) => All.Single(t => t.Path == "Data/" + key).Text;
}
