#!/usr/bin/env python3
"""Plays every episode of the built story headless with the auto-player, one run of the game each
(`ruvo play FILE EPISODE --auto --headless`), each from a fresh data folder, and names the
episodes that do not reach their end.

Usage: play_all.py [GAME_DLL] (default: the Release build in src/Ruvo/bin).
"""
import glob
import os
import subprocess
import sys
import tempfile
import xml.etree.ElementTree as ET

REPO = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..'))
GAME = os.path.join(REPO, 'src', 'Ruvo', 'bin', 'Release', 'net10.0', 'ruvo.dll')


def episodes(data_dir):
    for path in sorted(glob.glob(os.path.join(data_dir, 'episode*.xml'))):
        script = os.path.splitext(os.path.basename(path))[0]
        for episode in ET.parse(path).getroot().iter('episode'):
            yield script, episode.get('name')


def main(argv):
    game = argv[1] if len(argv) > 1 else GAME
    data_dir = os.path.join(os.path.dirname(game), 'content', 'Data')
    failed = []
    runs = list(episodes(data_dir))
    for script, name in runs:
        with tempfile.TemporaryDirectory() as save:
            run = subprocess.run(['dotnet', game, '--data-dir', save, 'play', script, name, '--auto', '--headless'],
                                 capture_output=True, text=True, timeout=300)
        if run.returncode != 0:
            failed.append(f'{script} {name}: {(run.stderr or run.stdout).strip().splitlines()[-1:]}')
    for line in failed:
        print(line, file=sys.stderr)
    print(f'played {len(runs) - len(failed)} of {len(runs)} episodes to their end')
    return 1 if failed else 0


if __name__ == '__main__':
    sys.exit(main(sys.argv))
