#!/usr/bin/env python3
"""Builds the story's content files from the sources in src/:

  episode*.xml     the scripts, one per group of sources (by file-name prefix: 0* -> episode,
                   a* -> episode_a, b* -> episode_b, c* -> episode_c, end* -> episode_end,
                   ev* -> episode_event)
  string.xml       extra_strings.xml, then the texts of every script
  string_sns.xml   the social feed's texts (src/sns.py)
  story.map        for each line of the built files, the story line it came from (read by lint)

Every mistake of every source is reported as FILE:LINE: MESSAGE; then nothing is written. A file
whose content is unchanged is left alone, so builds that depend on it stay up to date.
Usage: build.py [OUTDIR] (default: the repository's content/Data).
"""
import glob
import os
import sys
from xml.sax.saxutils import quoteattr

# The build writes only the content files: no bytecode caches beside the sources.
sys.dont_write_bytecode = True

TOOL = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.normpath(os.path.join(TOOL, '..', '..'))
SOURCES = os.path.join(TOOL, 'src')
sys.path.insert(0, SOURCES)
sys.path.insert(0, TOOL)

import compile as story  # noqa: E402
import names  # noqa: E402
import sns  # noqa: E402

GROUPS = [('0', 'episode'), ('a', 'episode_a'), ('b', 'episode_b'), ('c', 'episode_c'),
          ('end', 'episode_end'), ('ev', 'episode_event')]
STRING_HEADER = [
    '<?xml version="1.0" encoding="utf-8"?>', '<!--',
    '  Story texts: character names, the hub remarks, love statuses and profiles, then the lines of',
    '  every script (ids: episode name + the line\'s key), episode titles and subtitles, choices and',
    '  answers. [a] stands for the heroine\'s name, [a:를] for her name with its particle.', '-->',
    '<string_table>']


def group_files(prefix):
    files = sorted(glob.glob(os.path.join(SOURCES, prefix + '*.story')))
    # The cast sheet heads the first script's comment.
    header = os.path.join(SOURCES, '00_header.story')
    if header in files:
        files.remove(header)
        files.insert(0, header)
    return files


def relative(path):
    return os.path.relpath(path, REPO).replace(os.sep, '/')


class Built:
    """The files of one build, each as lines with the story line each came from."""

    def __init__(self):
        self.files = {}      # name -> [(text, source, line)]

    def add(self, name, lines):
        self.files[name] = lines

    def source_map(self):
        """Per built file its name, then "LINE SOURCE_LINE" pairs; "@SOURCE" names the source of the pairs after it."""
        out = ['# Where the story wrote each line of a built file: a file name, @SOURCE, then LINE SOURCE_LINE']
        for name, lines in self.files.items():
            current = None
            for n, (_, src, line) in enumerate(lines, 1):
                if not src:
                    continue
                if current is None:
                    out.append('Data/' + name)
                if src != current:
                    out.append('@' + src)
                    current = src
                out.append(f'{n} {line}')
        return [(line, None, None) for line in out]


def build(story_names):
    """Compiles everything; (Built, problems)."""
    built, problems, ids, tables = Built(), [], {}, []
    for prefix, name in GROUPS:
        files = group_files(prefix)
        if not files:
            continue
        sources = []
        for path in files:
            with open(path, encoding='utf-8') as f:
                sources.append((relative(path), f.read()))
        out = story.compile_sources(sources, story_names, ids)
        problems += out.problems
        built.add(name + '.xml', out.episodes_xml())
        tables.append((name, out.strings))
    built.add('string.xml', string_table(tables))
    built.add('string_sns.xml', [(line, None, None) for line in sns.table()])
    return built, problems


def string_table(tables):
    with open(os.path.join(SOURCES, 'extra_strings.xml'), encoding='utf-8') as f:
        extra = f.read().rstrip('\n').split('\n')
    lines = [(line, None, None) for line in STRING_HEADER + extra]
    for name, strings in tables:
        lines.append(('', None, None))
        lines.append((f'  <!-- Script {name} -->', None, None))
        lines += [(f'  <string id="{sid}" kr={quoteattr(text)}/>', src, line) for sid, text, src, line in strings]
    lines += [('', None, None), ('</string_table>', None, None)]
    return lines


def write(outdir, name, lines):
    path = os.path.join(outdir, name)
    text = '\n'.join(line for line, _, _ in lines) + '\n'
    if os.path.exists(path):
        with open(path, encoding='utf-8') as f:
            if f.read() == text:
                return False
    with open(path, 'w', encoding='utf-8') as f:
        f.write(text)
    return True


def main(argv):
    outdir = argv[1] if len(argv) > 1 else os.path.join(REPO, 'content', 'Data')
    try:
        story_names = names.load(REPO)
    except (OSError, names.MissingNames) as e:
        sys.exit(f'build: cannot read the names the game defines: {e}')
    built, problems = build(story_names)
    for problem in problems:
        print(problem, file=sys.stderr)
    if problems:
        sys.exit(f'build: {len(problems)} mistake{"" if len(problems) == 1 else "s"}; nothing written')
    os.makedirs(outdir, exist_ok=True)
    files = dict(built.files, **{'story.map': built.source_map()})
    changed = [name for name, lines in files.items() if write(outdir, name, lines)]
    print(f'built into {outdir}: {", ".join(changed) if changed else "nothing changed"}')


if __name__ == '__main__':
    main(sys.argv)
