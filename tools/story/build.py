#!/usr/bin/env python3
"""Builds content/Data/episode*.xml and string.xml from the story sources in src/.
Groups by file-name prefix: 0* -> episode, a* -> episode_a, b* -> episode_b, c* -> episode_c,
end* -> episode_end, ev* -> episode_event. Usage: build.py [OUTDIR] (default: the repository's content/Data)."""
import sys, glob, os, subprocess
tool = os.path.dirname(os.path.abspath(__file__))
here = os.path.join(tool, 'src')
outdir = sys.argv[1] if len(sys.argv) > 1 else os.path.join(tool, '..', '..', 'content', 'Data')
os.makedirs(outdir, exist_ok=True)
groups = [('0', 'episode'), ('a', 'episode_a'), ('b', 'episode_b'), ('c', 'episode_c'), ('end', 'episode_end'), ('ev', 'episode_event')]
strings = []
for prefix, name in groups:
    files = sorted(f for f in glob.glob(os.path.join(here, prefix + '*.story')))
    if prefix == '0': files = [os.path.join(here, '00_header.story')] + [f for f in files if not f.endswith('00_header.story')]
    if not files: continue
    s = os.path.join('/tmp', f'story-{name}.strings')
    r = subprocess.run([sys.executable, os.path.join(tool, 'compile.py'), *files, '--episodes', os.path.join(outdir, name + '.xml'), '--strings', s])
    if r.returncode: sys.exit(f'{name}: compile failed')
    strings.append((name, open(s, encoding='utf-8').read()))
extra = open(os.path.join(here, 'extra_strings.xml'), encoding='utf-8').read()
doc = ['<?xml version="1.0" encoding="utf-8"?>', '<!--',
       '  Story texts: character names, the hub remarks, love statuses and profiles, then the lines of',
       '  every script (ids: episode name + running number), episode titles and subtitles, choices and',
       '  answers. [a] stands for the heroine\'s name.', '-->', '<string_table>', extra]
for name, body in strings:
    doc.append(f'  <!-- Script {name} -->')
    doc.append(body)
doc.append('</string_table>\n')
open(os.path.join(outdir, 'string.xml'), 'w', encoding='utf-8').write('\n'.join(doc))
from collections import Counter
ids = Counter(l.split('"')[1] for _, b in strings for l in b.splitlines() if 'id="' in l)
dup = {i for i, n in ids.items() if n > 1}
if dup: sys.exit(f'duplicate string ids across scripts: {sorted(dup)[:10]}')
print('built into', outdir)
