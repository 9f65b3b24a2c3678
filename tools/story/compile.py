"""Story notation -> episode scripts (the game's XML) and their string-table entries.

The story is written one command a line; build.py compiles every source into content/Data.

  @comment TEXT                  a line of the comment at the top of the script file
  @episode NAME charm=N famous=N [bgm=NAME]
  @title TITLE | SUBTITLE        the episode's title and "_sub" texts
  > WHO[:EMOTION] | LINE         a line; WHO is a character id, "user" (the heroine) or "-" (narration)
  bg NAME [keep]                 background; a new place clears the stage unless "keep" says
                                 the characters came along
  bgm NAME                       the music from here on (the episode's bgm= is where it starts)
  char LEFT[:FACE] [RIGHT[:FACE]]   who stands in the two slots ("-" for an empty one)
  ani left|right in|out          a slot appears or leaves
  expr FACE|- ANIM [mirror] [SPEED]
  open FRIEND / love FRIEND N    met a friend / love collected in the episode
  quake, black_in, black_out, white_in, white_out, nickname, ending, loading, phone_off
  cg NAME / cgmini NAME / jump MARKER
  player HAIR TOP PANTS [TOP_TYPE PANTS_TYPE]   ("-" keeps the current one)
  phone FRIEND, then tmsg TEXT (the partner) / mymsg TEXT (the heroine), then phone_off
  select NAME, then three or more lines:
    opt TARGET LOVE PRICE | LABEL | WHO[:EMOTION] | ANSWER | [EMOTION] | [ANIM] | [FACE] [-> MARK]
    an answer with "-> MARK" goes on at "label MARK" after its reply: the lines between are
    the other answers' scenes, which end with "goto" to where the scenes meet
  label MARK / goto MARK         a place in the episode / skip ahead to it
  if_chose OPTION MARK           skip ahead to MARK when the player once took the answer whose
                                 id is OPTION (main_4_select_2_1): a later scene remembering it
  route, then three lines: ropt ROUTE LOCK PRICE | LABEL
  date_buy FRIEND LOVE PRICE GIFT | QUESTION, then: yes WHO[:FACE] | LINE and no WHO[:FACE] | LINE
  ending_select ROUTE FRIEND=ENDING ...
  play TYPE [ATTRIBUTE=VALUE ...]   any other command, written as it stands in the script

String ids. A line, chat message or date question may start with a key in brackets,
"[042] > on | ...", and its id is the episode name and the key (main_3_042). A line without a key
gets one made from its speaker and text, so inserting or moving lines never changes an id; give a
key to a line whose id must outlive edits of its text. A select is named by its key
("[select_2] select ..." -> main_3_select_2) or else by its NAME; an option by its key
("[1] opt ...") or else by its place in the select. An option's id is where a paid answer is
remembered in the saves, so it must not change once published.

Faces, emotions, animations and character ids are checked against the names the game defines
(see names.py); a line longer than two lines of the dialogue box (70 characters) is refused.
Every mistake is reported as FILE:LINE: MESSAGE and the compiler goes on to the next one.
"""
import difflib
import hashlib
import re
from dataclasses import dataclass, field
from xml.sax.saxutils import quoteattr

MAX_TEXT = 70       # two lines of the dialogue box
MIN_OPTIONS = 3     # the choice panels show three options
PLAIN_COMMANDS = ('quake', 'black_in', 'black_out', 'white_in', 'white_out', 'nickname', 'ending',
                  'loading', 'phone_off')
PLAYER_SETTING_KEYS = ('hair', 'top', 'pants', 'top_type', 'pants_type')

KEYED = re.compile(r'^\[([A-Za-z0-9_]+)\]\s+(.*)$')
NAME = re.compile(r'^[A-Za-z0-9_]+$')


@dataclass
class Problem:
    file: str
    line: int
    message: str

    def __str__(self):
        return f'{self.file}:{self.line}: {self.message}'


@dataclass
class Names:
    """What a script may name: faces, emotions, body animations and character ids."""
    faces: set
    emotions: set
    animations: set
    characters: set


@dataclass
class Output:
    """What the sources compile to, each piece with the story line it came from."""
    comments: list = field(default_factory=list)     # (text, file, line)
    body: list = field(default_factory=list)         # XML lines of the episodes: (text, file, line)
    strings: list = field(default_factory=list)      # (id, text, file, line)
    problems: list = field(default_factory=list)

    def episodes_xml(self):
        """The script document as (line, file, source line) triples; the source is None for framing."""
        lines = [('<?xml version="1.0" encoding="utf-8"?>', None, None)]
        if self.comments:
            lines.append(('<!--', None, None))
            lines += [('  ' + text, f, n) for text, f, n in self.comments]
            lines.append(('-->', None, None))
        lines.append(('<episode_list>', None, None))
        lines += self.body
        lines.append(('</episode_list>', None, None))
        return lines


def speaker_id(who):
    if who in ('-', ''):
        return ''
    return 'cha_user' if who == 'user' else 'cha_' + who


def q(text):
    return quoteattr(text)


def fields(text):
    return [part.strip() for part in text.split('|')]


class Reading(Exception):
    """A mistake in the line being read; the compiler reports it and goes on."""


class SourceFile:
    """Compiles one .story file into `out`; `ids` is shared by every file of one build."""

    def __init__(self, path, names, out, ids):
        self.path, self.names, self.out, self.ids = path, names, out, ids
        self.episode = None
        self.line = 0
        self.block = None      # the open select, route or date offer, which its next lines fill
        self.marks = {}        # label -> its line, in the episode being read
        self.references = []   # (label, line) of every goto, answer and if_chose that goes to one

    def compile(self, text):
        for number, raw in enumerate(text.split('\n'), 1):
            self.line = number
            line = raw.strip()
            if not line or line.startswith('#'):
                continue
            try:
                self.read(line)
            except Reading as mistake:
                self.problem(str(mistake))
        self.line += 1
        self.close_block()
        self.close_episode()

    def problem(self, message, line=None):
        self.out.problems.append(Problem(self.path, line or self.line, message))

    def emit(self, xml, indent=4):
        self.out.body.append((' ' * indent + xml, self.path, self.line))

    # -- the commands --

    def read(self, line):
        key, line = self.split_key(line)
        word = line.split()[0]
        if self.block and not self.block.takes(word):
            self.close_block()
        if word.startswith('@'):
            return self.directive(word, line, key)
        if self.episode is None:
            raise Reading(f'"{word}" before the first @episode')
        if self.block:
            return self.block.add(self, key, word, line[len(word):].strip())
        if line.startswith('>'):
            return self.text_line(key, line[1:])
        args = line[len(word):].strip()
        if word in BLOCK_LINES:
            raise Reading(f'"{word}" belongs right after {BLOCK_LINES[word]}')
        if word not in COMMANDS and word not in PLAIN_COMMANDS:
            raise Reading(f'unknown command "{word}"')
        if key and word not in KEYED_COMMANDS:
            raise Reading(f'"{word}" makes no text, so it takes no [key]')
        if word in PLAIN_COMMANDS:
            self.plain(word, args)
        elif word in KEYED_COMMANDS:
            COMMANDS[word](self, key, args)
        else:
            COMMANDS[word](self, args)

    @staticmethod
    def split_key(line):
        m = KEYED.match(line)
        return (m.group(1), m.group(2)) if m else (None, line)

    def directive(self, word, line, key):
        if key:
            raise Reading(f'{word} takes no [key]')
        rest = line[len(word):].strip()
        if word == '@comment':
            if '--' in rest:
                raise Reading('"--" cannot stand in an XML comment')
            self.out.comments.append((rest, self.path, self.line))
        elif word == '@episode':
            self.start_episode(rest)
        elif word == '@title':
            self.need_episode(word)
            title, subtitle = self.split(rest, 2, 'TITLE | SUBTITLE')
            self.string(self.episode, title)
            self.string(self.episode + '_sub', subtitle)
        else:
            raise Reading(f'unknown directive "{word}"')

    def start_episode(self, rest):
        self.close_episode()
        words = rest.split()
        if not words or not NAME.match(words[0]):
            raise Reading('@episode needs a NAME of letters, digits and "_"')
        attrs = {}
        for word in words[1:]:
            name, eq, value = word.partition('=')
            if not eq or name not in ('charm', 'famous', 'bgm'):
                raise Reading(f'@episode takes charm=N famous=N [bgm=NAME], not "{word}"')
            attrs[name] = value
        self.episode = words[0]
        for name in ('charm', 'famous'):
            self.integer(attrs.setdefault(name, '0'), name)
        head = f'<episode name={q(self.episode)} charm="{attrs["charm"]}" famous="{attrs["famous"]}"'
        if 'bgm' in attrs:
            head += f' bgm={q(attrs["bgm"])}'
        self.emit(head + '>', 2)

    def close_episode(self):
        if self.episode:
            self.emit('</episode>', 2)
            # The player only moves forward: a mark must come after every line that goes to it.
            for mark, line in self.references:
                if self.marks.get(mark, 0) <= line:
                    self.problem(f'no "label {mark}" after this line in {self.episode}', line)
        self.episode = None
        self.marks, self.references = {}, []

    def close_block(self):
        if self.block:
            self.block.close(self)
        self.block = None

    def need_episode(self, word):
        if self.episode is None:
            raise Reading(f'"{word}" before the first @episode')

    def text_line(self, key, rest):
        head, text = self.split(rest, 2, 'WHO[:EMOTION] | LINE')
        who, _, emotion = head.partition(':')
        self.speaker(who)
        self.check(emotion, self.names.emotions, 'emotion')
        sid = self.string(self.line_id(key, head, text), text)
        xml = f'<play type="text" name={q(speaker_id(who))} string="{sid}"'
        if emotion:
            xml += f' emotion_left={q(emotion)}'
        self.emit(xml + '/>')

    def bg(self, args):
        words = args.split()
        if len(words) not in (1, 2) or words[1:] not in ([], ['keep']):
            raise Reading('bg takes NAME [keep]')
        self.emit(f'<play type="bg" name={q(words[0])}' + (' keep="true"' if len(words) == 2 else '') + '/>')

    def bgm(self, args):
        self.emit(f'<play type="bgm" name={q(self.one(args, "bgm NAME"))}/>')

    def label(self, args):
        mark = self.one(args, 'label MARK')
        if mark in self.marks:
            raise Reading(f'label "{mark}" is already at line {self.marks[mark]}')
        self.marks[mark] = self.line
        self.emit(f'<play type="label" name={q(mark)}/>')

    def goto(self, args):
        mark = self.one(args, 'goto MARK')
        self.refer(mark)
        self.emit(f'<play type="goto" label={q(mark)}/>')

    def if_chose(self, args):
        words = args.split()
        if len(words) != 2:
            raise Reading('if_chose takes OPTION MARK')
        option, mark = words
        if option not in self.ids:
            raise Reading(f'if_chose: no answer "{option}" comes before this line')
        self.refer(mark)
        self.emit(f'<play type="if_chose" option={q(option)} label={q(mark)}/>')

    def refer(self, mark):
        self.references.append((mark, self.line))

    def char(self, args):
        sides = args.split()
        if not 1 <= len(sides) <= 2:
            raise Reading('char takes LEFT[:FACE] [RIGHT[:FACE]]')
        (left, left_face), (right, right_face) = [self.slot(s) for s in (sides + ['-'])[:2]]
        xml = f'<play type="char" left={q(left)} right={q(right)}'
        if left_face:
            xml += f' left_status={q(left_face)}'
        if right_face:
            xml += f' right_status={q(right_face)}'
        self.emit(xml + '/>')

    def slot(self, text):
        if text == '-':
            return '', ''
        who, _, face = text.partition(':')
        self.check(who, self.names.characters, 'character')
        self.check(face, self.names.faces, 'face')
        return who, face

    def ani(self, args):
        words = args.split()
        if len(words) != 2 or words[0] not in ('left', 'right') or words[1] not in ('in', 'out'):
            raise Reading('ani takes left|right in|out')
        self.emit(f'<play type="char_ani" side={q(words[0])} name={q(words[1])}/>')

    def expr(self, args):
        words = args.split()
        if not words:
            raise Reading('expr takes FACE|- [ANIM] [mirror] [SPEED]')
        face = '' if words[0] == '-' else words[0]
        anim = words[1] if len(words) > 1 else ''
        self.check(face, self.names.faces, 'face')
        self.check(anim, self.names.animations, 'animation')
        xml = f'<play type="expression" face={q(face)} anim={q(anim)}'
        for word in words[2:]:
            if word == 'mirror':
                xml += ' mirror="true"'
            elif re.fullmatch(r'\d+(\.\d+)?', word):
                xml += f' speed="{word}"'
            else:
                raise Reading(f'expr: "{word}" is neither "mirror" nor a speed')
        self.emit(xml + '/>')

    def open(self, args):
        self.emit(f'<play type="char_open" name={q(self.character(self.one(args, "open FRIEND")))}/>')

    def love(self, args):
        words = args.split()
        if len(words) != 2:
            raise Reading('love takes FRIEND N')
        self.integer(words[1], 'love')
        self.emit(f'<play type="love" target={q(self.character(words[0]))} num="{words[1]}"/>')

    def cg(self, args):
        self.emit(f'<play type="cg" name={q(self.one(args, "cg NAME"))}/>')

    def cgmini(self, args):
        self.emit(f'<play type="cg_mini" name={q(self.one(args, "cgmini NAME"))}/>')

    def plain(self, kind, args):
        if args:
            raise Reading(f'{kind} takes nothing after it')
        self.emit(f'<play type="{kind}"/>')

    def jump(self, args):
        self.emit(f'<play type="jump" index={q(self.one(args, "jump MARKER"))}/>')

    def player(self, args):
        parts = args.split()
        if not 3 <= len(parts) <= len(PLAYER_SETTING_KEYS):
            raise Reading('player takes HAIR TOP PANTS [TOP_TYPE PANTS_TYPE]')
        xml = '<play type="player_setting"'
        for name, value in zip(PLAYER_SETTING_KEYS, parts):
            if value != '-':
                xml += f' {name}={q(value)}'
        self.emit(xml + '/>')

    def phone(self, args):
        partner = self.character(self.one(args, 'phone FRIEND'))
        self.emit(f'<play type="phone_on" target={q(partner)} name={q("cha_" + partner)}/>')

    def tmsg(self, key, text):
        self.message('phone_target_msg', key, 'tmsg', text)

    def mymsg(self, key, text):
        self.message('phone_my_msg', key, 'mymsg', text)

    def message(self, kind, key, word, text):
        if not text:
            raise Reading(f'{word} needs its text')
        sid = self.string(self.line_id(key, word, text), text)
        self.emit(f'<play type="{kind}" string="{sid}"/>')

    def select(self, key, args):
        name = self.one(args, 'select NAME')
        self.block = Select(self.select_id(key, name), self.line)
        self.emit(f'<play type="select" id="{self.block.id}">')

    def route(self, args):
        if args:
            raise Reading('route takes nothing on its line; its options follow as ropt lines')
        self.block = Route(self.line)
        self.emit('<play type="route">')

    def date_buy(self, key, args):
        head, question = self.split(args, 2, 'FRIEND LOVE PRICE GIFT | QUESTION')
        words = head.split()
        if len(words) != 4:
            raise Reading('date_buy takes FRIEND LOVE PRICE GIFT | QUESTION')
        friend, love, price, gift = words
        self.character(friend)
        self.integer(love, 'love')
        self.integer(price, 'price')
        sid = self.string(self.line_id(key, 'date_buy', question), question)
        self.block = DateOffer(self.line)
        self.emit(f'<play type="date_buy" target={q(friend)} gift={q(gift)} string="{sid}" love="{love}" price="{price}">')

    def play(self, args):
        words = args.split()
        if not words:
            raise Reading('play takes TYPE [ATTRIBUTE=VALUE ...]')
        xml = f'<play type={q(words[0])}'
        for word in words[1:]:
            name, eq, value = word.partition('=')
            if not eq or not NAME.match(name):
                raise Reading(f'play: "{word}" is not ATTRIBUTE=VALUE')
            xml += f' {name}={q(value)}'
        self.emit(xml + '/>')

    def ending_select(self, args):
        words = args.split()
        if len(words) < 2:
            raise Reading('ending_select takes ROUTE FRIEND=ENDING ...')
        self.emit(f'<play type="ending_select" route={q(words[0])}>')
        for word in words[1:]:
            friend, eq, ending = word.partition('=')
            if not eq or not ending:
                raise Reading(f'ending_select: "{word}" is not FRIEND=ENDING')
            self.emit(f'  <char name={q(self.character(friend))} ending={q(ending)}/>')
        self.emit('</play>')

    # -- pieces of commands --

    def split(self, text, least, form):
        parts = fields(text)
        if len(parts) < least:
            raise Reading(f'missing "|": expected {form}')
        return parts if len(parts) > least else parts[:least]

    def one(self, args, form):
        words = args.split()
        if len(words) != 1:
            raise Reading(f'expected {form}')
        return words[0]

    def integer(self, text, what):
        if not re.fullmatch(r'-?\d+', text):
            raise Reading(f'{what} must be a whole number, not "{text}"')

    def check(self, name, known, what):
        if name and name not in known:
            raise Reading(f'unknown {what} "{name}"{suggest(name, known)}')

    def character(self, who):
        self.check(who, self.names.characters, 'character')
        return who

    def speaker(self, who):
        if who not in ('-', 'user'):
            if not who:
                raise Reading('a line needs a speaker: a character id, "user" or "-"')
            self.character(who)

    def line_id(self, key, head, text):
        if key:
            return f'{self.episode}_{key}'
        digest = hashlib.sha1(f'{head}|{text}'.encode('utf-8')).hexdigest()[:6]
        return f'{self.episode}_{digest}'

    def select_id(self, key, name):
        return f'{self.episode}_{key}' if key else name

    def string(self, sid, text):
        if len(text) > MAX_TEXT:
            self.problem(f'line of {len(text)} characters; the dialogue box holds {MAX_TEXT}')
        if not text:
            self.problem('empty text')
        first = self.ids.get(sid)
        if first:
            self.problem(f'string id "{sid}" is already used at {first[0]}:{first[1]}; '
                         'give one of the lines a [key] of its own')
        else:
            self.ids[sid] = (self.path, self.line)
            self.out.strings.append((sid, text, self.path, self.line))
        return sid


class Select:
    def __init__(self, sid, line):
        self.id, self.line, self.count = sid, line, 0

    def takes(self, word):
        return word == 'opt'

    def add(self, source, key, word, args):
        self.count += 1
        args, mark = split_mark(args)
        parts = fields(args)
        if len(parts) < 4 or len(parts) > 7:
            raise Reading('opt takes TARGET LOVE PRICE | LABEL | WHO[:EMOTION] | ANSWER | [EMOTION] | [ANIM] | [FACE]')
        parts += [''] * (7 - len(parts))
        head, label, answerer, answer, emotion, anim, face = parts
        words = head.split()
        if len(words) != 3:
            raise Reading('opt takes TARGET LOVE PRICE before its first "|"')
        target, love, price = words
        source.character(target)
        source.integer(love, 'love')
        source.integer(price, 'price')
        who, _, who_emotion = answerer.partition(':')
        source.speaker(who)
        emotion = emotion or who_emotion
        source.check(emotion, source.names.emotions, 'emotion')
        source.check(anim, source.names.animations, 'animation')
        source.check(face, source.names.faces, 'face')
        option = f'{self.id}_{key or self.count}'
        title = source.string(option, label)
        reply = source.string(option + '_answer', answer)
        source.emit(f'  <select title="{title}" target={q(target)} love="{love}" price="{price}" '
                    f'name={q(speaker_id(who))} string="{reply}" emotion={q(emotion)} anim={q(anim)} '
                    f'face={q(face)} status={q(face)} align="left"' + (f' goto={q(mark)}' if mark else '') + '/>')
        if mark:
            source.refer(mark)

    def close(self, source):
        source.emit('</play>')
        if self.count < MIN_OPTIONS:
            source.problem(f'select has {self.count} option{"" if self.count == 1 else "s"}; '
                           f'the panel shows {MIN_OPTIONS}', self.line)


class Route(Select):
    def __init__(self, line):
        super().__init__('route', line)

    def takes(self, word):
        return word == 'ropt'

    def add(self, source, key, word, args):
        self.count += 1
        if key:
            raise Reading('a route option is named by its route, so it takes no [key]')
        head, label = source.split(args, 2, 'ROUTE LOCK PRICE | LABEL')
        words = head.split()
        if len(words) != 3 or words[1] not in ('true', 'false'):
            raise Reading('ropt takes ROUTE true|false PRICE | LABEL')
        route, lock, price = words
        source.integer(price, 'price')
        title = source.string('route_' + route, label)
        source.emit(f'  <route string="{title}" on={q(route)} lock="{lock}" price="{price}"/>')


class DateOffer:
    ANSWERS = ('yes', 'no')

    def __init__(self, line):
        self.line, self.given = line, []

    def takes(self, word):
        return len(self.given) < 2 and word == self.ANSWERS[len(self.given)]

    def add(self, source, key, word, args):
        self.given.append(word)
        head, text = source.split(args, 2, f'{word} WHO[:FACE] | LINE')
        who, _, face = head.partition(':')
        source.character(who)
        source.check(face, source.names.faces, 'face')
        sid = source.string(source.line_id(key, word + ' ' + head, text), text)
        source.emit(f'  <{word} target={q(who)} align="left" status={q(face)} name={q(speaker_id(who))} string="{sid}"/>')

    def close(self, source):
        source.emit('</play>')
        missing = [a for a in self.ANSWERS if a not in self.given]
        if missing:
            source.problem(f'date_buy needs a "{missing[0]}" line after it', self.line)


def split_mark(text):
    """An option's text and the mark after its "->", if it has one."""
    body, arrow, mark = text.rpartition('->')
    if arrow and NAME.match(mark.strip()):
        return body.rstrip(), mark.strip()
    return text, None


def suggest(name, known):
    close = difflib.get_close_matches(name, [k for k in known if k], n=3, cutoff=0.6)
    if close:
        return f' (did you mean {" or ".join(close)}?)'
    return f' (known: {", ".join(sorted(k for k in known if k))})'


COMMANDS = {
    'bg': SourceFile.bg, 'char': SourceFile.char, 'ani': SourceFile.ani, 'expr': SourceFile.expr,
    'open': SourceFile.open, 'love': SourceFile.love, 'jump': SourceFile.jump, 'player': SourceFile.player,
    'phone': SourceFile.phone, 'route': SourceFile.route, 'ending_select': SourceFile.ending_select,
    'cg': SourceFile.cg, 'cgmini': SourceFile.cgmini, 'tmsg': SourceFile.tmsg, 'mymsg': SourceFile.mymsg,
    'select': SourceFile.select, 'date_buy': SourceFile.date_buy, 'bgm': SourceFile.bgm,
    'label': SourceFile.label, 'goto': SourceFile.goto, 'if_chose': SourceFile.if_chose, 'play': SourceFile.play,
}
# The lines that fill a select, a route or a date offer, and what they follow.
BLOCK_LINES = {'opt': 'a select and its other options', 'ropt': 'a route and its other options',
               'yes': 'a date_buy', 'no': 'a date_buy and its yes'}
# Commands that make a string, so they may carry a [key].
KEYED_COMMANDS = {'tmsg', 'mymsg', 'select', 'date_buy'}


def compile_sources(sources, names, ids=None):
    """Compiles (path, text) pairs in order into one Output; `ids` carries the ids of earlier groups."""
    out = Output()
    ids = {} if ids is None else ids
    for path, text in sources:
        SourceFile(path, names, out, ids).compile(text)
    return out
