#!/usr/bin/env python3
"""How much story there is and how much the choices matter, from the story sources:

  the episodes; the lines of every main episode, ending and date (dialogue, narration, chat
  messages and answers); the answers that lead to lines of their own (an opt with "-> LABEL");
  and per route the callbacks, lines that play only for an earlier answer (if_chose).

Usage: counts.py [SOURCE_DIR] (default: src/ beside this file).
"""
import glob
import os
import re
import sys

EPISODE = re.compile(r'^@episode\s+(\S+)')
KEY = re.compile(r'^\[[A-Za-z0-9_]+\]\s+')
LINE_WORDS = ('>', 'tmsg', 'mymsg', 'yes', 'no', 'date_buy')


def kind_of(file_name):
    base = os.path.basename(file_name)
    if base.startswith('end'):
        return 'ending'
    if base.startswith('ev'):
        return 'date'
    return 'main'


def route_of(file_name):
    base = os.path.basename(file_name)
    return base[0] if base[0] in 'abc' and base[1] == '_' else 'common'


def count(source_dir):
    episodes = {}        # name -> dict(kind, route, lines, own_scenes, callbacks)
    for path in sorted(glob.glob(os.path.join(source_dir, '*.story'))):
        current = None
        with open(path, encoding='utf-8') as f:
            for raw in f:
                line = KEY.sub('', raw.strip())
                if m := EPISODE.match(line):
                    current = episodes.setdefault(m.group(1), dict(kind=kind_of(path), route=route_of(path),
                                                                   lines=0, own_scenes=0, callbacks=0))
                    continue
                if current is None or not line:
                    continue
                word = line.split()[0]
                if line.startswith('>') or word in LINE_WORDS:
                    current['lines'] += 1
                elif word == 'opt':
                    current['lines'] += 1
                    if re.search(r'->\s*\S+\s*$', line):
                        current['own_scenes'] += 1
                elif word == 'if_chose':
                    current['callbacks'] += 1
    return episodes


def report(episodes):
    out = [f'episodes: {len(episodes)}']
    for kind in ('main', 'ending', 'date'):
        sizes = [(name, e['lines']) for name, e in episodes.items() if e['kind'] == kind]
        if not sizes:
            continue
        lines = [n for _, n in sizes]
        out.append(f'{kind}: {len(sizes)} episodes, {min(lines)}-{max(lines)} lines, {sum(lines) // len(lines)} on average')
        if kind == 'main':
            out += [f'  {name}: {n}' for name, n in sizes]
    mains = [e for e in episodes.values() if e['kind'] == 'main']
    with_scene = sum(1 for e in mains if e['own_scenes'])
    out.append(f'answers with their own scenes: {sum(e["own_scenes"] for e in episodes.values())} '
               f'({with_scene} of {len(mains)} main episodes have one)')
    for route in ('a', 'b', 'c'):
        out.append(f'callbacks in route {route}: {sum(e["callbacks"] for e in episodes.values() if e["route"] == route)}')
    return out


if __name__ == '__main__':
    source_dir = sys.argv[1] if len(sys.argv) > 1 else os.path.join(os.path.dirname(os.path.abspath(__file__)), 'src')
    print('\n'.join(report(count(source_dir))))
