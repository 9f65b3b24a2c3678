import os
import sys
import tempfile
import unittest

TOOL = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
sys.path.insert(0, TOOL)

import build  # noqa: E402
import compile as story  # noqa: E402
import names  # noqa: E402

NAMES = story.Names(faces={'smile', 'sad'}, emotions={'heart', 'sweat'}, animations={'wave', 'bow'},
                    characters={'on', 'min', 'kim'})


def compiled(text, path='t.story'):
    return story.compile_sources([(path, text)], NAMES)


def commands(text):
    out = compiled('@episode t_1 charm=0 famous=0\n' + text)
    assert not out.problems, out.problems
    return [line.strip() for line, _, _ in out.body[1:-1]]


class CommandsTests(unittest.TestCase):
    def test_each_command_becomes_its_play(self):
        cases = [
            ('bg lobby', '<play type="bg" name="lobby"/>'),
            ('char on:smile min', '<play type="char" left="on" right="min" left_status="smile"/>'),
            ('char - kim:sad', '<play type="char" left="" right="kim" right_status="sad"/>'),
            ('ani right out', '<play type="char_ani" side="right" name="out"/>'),
            ('expr - wave mirror 1.5', '<play type="expression" face="" anim="wave" mirror="true" speed="1.5"/>'),
            ('love min 3', '<play type="love" target="min" num="3"/>'),
            ('cgmini group_photo', '<play type="cg_mini" name="group_photo"/>'),
            ('black_out', '<play type="black_out"/>'),
            ('phone on', '<play type="phone_on" target="on" name="cha_on"/>'),
            ('player hair_a - pants_b', '<play type="player_setting" hair="hair_a" pants="pants_b"/>'),
            ('ending_select a on=on_end', '<play type="ending_select" route="a">'),
            ('play quake name=x', '<play type="quake" name="x"/>'),
            ('bg street_night keep', '<play type="bg" name="street_night" keep="true"/>'),
            ('bgm bgm_sad', '<play type="bgm" name="bgm_sad"/>'),
            ('goto later\nlabel later', '<play type="goto" label="later"/>'),
        ]
        for source, xml in cases:
            with self.subTest(source):
                self.assertEqual(xml, commands(source)[0])

    def test_a_line_names_its_speaker_and_emotion(self):
        self.assertEqual(['<play type="text" name="cha_user" string="t_1_007"/>',
                          '<play type="text" name="cha_min" string="t_1_008" emotion_left="sweat"/>',
                          '<play type="text" name="" string="t_1_009"/>'],
                         commands('[007] > user | 응.\n[008] > min:sweat | …왜.\n[009] > - | 밤이다.'))

    def test_a_select_gives_each_option_its_title_answer_and_look(self):
        out = compiled('@episode t_1 charm=0 famous=0\n[select_2] select pick\n'
                       '  [1] opt on 2 0 | 가 | on:heart | 응 | | wave | smile\n'
                       '  opt min 1 50 | 나 | min | 음\n'
                       '  opt kim 1 0 | 다 | kim | 네 | sweat\n')
        self.assertEqual([], out.problems)
        body = [line.strip() for line, _, _ in out.body]
        self.assertEqual('<play type="select" id="t_1_select_2">', body[1])
        self.assertIn('title="t_1_select_2_1" target="on" love="2" price="0" name="cha_on" string="t_1_select_2_1_answer" '
                      'emotion="heart" anim="wave" face="smile" status="smile"', body[2])
        self.assertIn('title="t_1_select_2_2" target="min" love="1" price="50"', body[3])
        self.assertIn('emotion="sweat"', body[4])
        self.assertEqual('</play>', body[5])

    def test_a_date_offer_takes_its_yes_and_no_lines(self):
        body = commands('[030] date_buy on 15 150 gift_pick | 줄까?\n[031] yes on:smile | 고마워!\n[032] no on | 괜찮아.')
        self.assertEqual('<play type="date_buy" target="on" gift="gift_pick" string="t_1_030" love="15" price="150">', body[0])
        self.assertEqual('<yes target="on" align="left" status="smile" name="cha_on" string="t_1_031"/>', body[1])
        self.assertEqual('<no target="on" align="left" status="" name="cha_on" string="t_1_032"/>', body[2])


class BranchesTests(unittest.TestCase):
    def test_an_answer_goes_on_at_its_mark_and_a_later_scene_can_remember_it(self):
        body = commands('[select_1] select pick\n'
                        '  opt on 1 0 | 가 | on | 응 -> took_on\n'
                        '  opt min 1 0 | 나 | min | 음\n'
                        '  opt kim 1 0 | 다 | kim | 네\n'
                        '> - | 나머지 둘의 장면.\ngoto met\nlabel took_on\n> on | 가온의 장면.\nlabel met\n'
                        'if_chose t_1_select_1_1 met_again\n> - | 가온을 고르지 않았다.\nlabel met_again')
        self.assertIn('title="t_1_select_1_1"', body[1])
        self.assertTrue(body[1].endswith('align="left" goto="took_on"/>'))
        self.assertNotIn('goto=', body[2])
        self.assertIn('<play type="if_chose" option="t_1_select_1_1" label="met_again"/>', body)

    def test_every_mark_must_lie_ahead_in_the_same_episode(self):
        cases = [
            ('goto nowhere', 2, 'no "label nowhere" after this line in t_1'),
            ('label back\n> on | 안녕\ngoto back', 4, 'no "label back" after this line'),
            ('label twice\nlabel twice', 3, 'label "twice" is already at line 2'),
            ('if_chose t_9_select_1_1 x\nlabel x', 2, 'no answer "t_9_select_1_1" comes before this line'),
            ('goto next_episode\n@episode t_2 charm=0 famous=0\nlabel next_episode', 2, 'no "label next_episode"'),
        ]
        for source, line, message in cases:
            with self.subTest(source):
                out = compiled('@episode t_1 charm=0 famous=0\n' + source)
                self.assertEqual(1, len(out.problems), out.problems)
                self.assertEqual(line, out.problems[0].line)
                self.assertIn(message, out.problems[0].message)


class MistakesTests(unittest.TestCase):
    def test_each_mistake_is_reported_at_its_line(self):
        cases = [
            ('char on:smiel', 'unknown face "smiel" (did you mean smile?)'),
            ('> on:hart | 안녕', 'unknown emotion "hart" (did you mean heart?)'),
            ('expr smile wavee', 'unknown animation "wavee"'),
            ('> yeon | 안녕', 'unknown character "yeon"'),
            ('> on 안녕', 'missing "|"'),
            ('> on | ' + '가' * 71, 'line of 71 characters; the dialogue box holds 70'),
            ('select pick\n  opt on 1 0 | 가 | on | 응\n  opt on 1 0 | 나 | on | 응', 'select has 2 options'),
            ('date_buy on 1 0 gift | 줄까?\nyes on | 응', 'date_buy needs a "no" line'),
            ('love on many', 'love must be a whole number, not "many"'),
            ('fly away', 'unknown command "fly"'),
            ('[3] bg lobby', 'takes no [key]'),
            ('  opt on 1 0 | 가 | on | 응', '"opt" belongs right after a select'),
            ('yes on | 응', '"yes" belongs right after a date_buy'),
        ]
        for source, message in cases:
            with self.subTest(source):
                out = compiled('@episode t_1 charm=0 famous=0\n' + source)
                self.assertEqual(1, len(out.problems), out.problems)
                self.assertEqual(('t.story', 2), (out.problems[0].file, out.problems[0].line))
                self.assertIn(message, out.problems[0].message)

    def test_the_compiler_goes_on_after_a_mistake(self):
        out = compiled('@episode t_1 charm=0 famous=0\nchar on:smiel\n> on | 안녕\nfly\n> min:hart | 응')
        self.assertEqual(['t.story:2', 't.story:4', 't.story:5'], [f'{p.file}:{p.line}' for p in out.problems])
        self.assertEqual(1, len(out.strings))

    def test_a_command_before_the_first_episode_is_refused(self):
        out = compiled('> on | 안녕')
        self.assertEqual(['t.story:1: ">" before the first @episode'], [str(p) for p in out.problems])

    def test_the_same_id_twice_names_the_first_place(self):
        out = story.compile_sources([('a.story', '@episode t_1 charm=0 famous=0\n[1] > on | 하나'),
                                     ('b.story', '@episode t_1 charm=0 famous=0\n[1] > on | 둘')], NAMES)
        self.assertEqual(['b.story:2: string id "t_1_1" is already used at a.story:2; give one of the lines a [key] of its own'],
                         [str(p) for p in out.problems])


class StableIdsTests(unittest.TestCase):
    SCENE = '@episode t_1 charm=0 famous=0\n[001] > on | 안녕\n> min | …응.\ntmsg 잘 자\nselect t_1_pick\n' + \
            ''.join(f'  opt on 1 0 | 답 {k} | on | 응 {k}\n' for k in range(1, 4))

    def ids(self, text):
        return {text: sid for sid, text, _, _ in compiled(text).strings}

    def test_inserting_and_moving_lines_keeps_every_id(self):
        before = self.ids(self.SCENE)
        lines = self.SCENE.split('\n')
        moved = '\n'.join([lines[0], '> kim | 새 줄입니다.', lines[2], lines[1]] + lines[3:])
        after = self.ids(moved)
        self.assertEqual(before, {text: sid for text, sid in after.items() if text in before})
        self.assertEqual('t_1_001', before['안녕'])
        self.assertEqual('t_1_pick_2', before['답 2'])

    def test_the_same_unkeyed_line_twice_asks_for_a_key(self):
        out = compiled('@episode t_1 charm=0 famous=0\n> min | …\n> min | …')
        self.assertEqual(1, len(out.problems))
        self.assertIn('give one of the lines a [key]', out.problems[0].message)


class BuildTests(unittest.TestCase):
    def test_the_game_defines_the_names_the_story_uses(self):
        found = names.load(build.REPO)
        self.assertTrue({'smile', 'sorrow'} <= found.faces)
        self.assertTrue({'heart', 'tear'} <= found.emotions)
        self.assertTrue({'wave', 'idleMan'} <= found.animations)
        self.assertTrue({'player', 'on', 'yeon'} <= found.characters)

    def test_the_committed_content_is_what_the_sources_build(self):
        with tempfile.TemporaryDirectory() as out:
            build.main(['build.py', out])
            data = os.path.join(build.REPO, 'content', 'Data')
            for name in sorted(os.listdir(out)):
                with self.subTest(name), open(os.path.join(out, name), encoding='utf-8') as built, \
                        open(os.path.join(data, name), encoding='utf-8') as committed:
                    self.assertTrue(built.read() == committed.read(), f'{name} is stale: run tools/story/build.py')

    def test_the_source_map_points_at_the_story_line_of_each_text(self):
        built, problems = build.build(names.load(build.REPO))
        self.assertEqual([], problems)
        lines = [line for line, _, _ in built.source_map()]
        episode = built.files['episode.xml']
        n, (xml, src, line) = next((n, e) for n, e in enumerate(episode, 1) if 'type="text"' in e[0])
        with open(os.path.join(build.REPO, src), encoding='utf-8') as f:
            self.assertTrue(f.read().split('\n')[line - 1].lstrip().split(' ', 1)[1].startswith('>'))
        at = lines.index('@' + src)
        self.assertIn(f'{n} {line}', lines[at:])


if __name__ == '__main__':
    unittest.main()
