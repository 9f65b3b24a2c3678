// Validates every .vrm file in the folders given; prints each file's counts and its errors,
// and exits 1 when any file has an error.
import { readFileSync, readdirSync, statSync } from 'node:fs';
import { join } from 'node:path';
import validator from 'gltf-validator';

const folders = process.argv.slice(2);
// Wrong usage exits with 2, to tell it apart from failed validation, which exits with 1.
if (folders.length === 0) {
  console.error('usage: node validate.mjs FOLDER...');
  process.exit(2);
}
/**
 * A folder gives its direct .vrm files in sorted order, without subfolders. A file path is taken
 * whatever its extension.
 */
const files = folders.flatMap((f) => statSync(f).isDirectory()
  ? readdirSync(f).filter((n) => n.endsWith('.vrm')).sort().map((n) => join(f, n))
  : [f]);
// Without this, an empty folder would report 0 failed and exit with 0.
if (files.length === 0) {
  console.error(`no .vrm files in ${folders.join(' ')}`);
  process.exit(1);
}
let failed = 0;
for (const file of files) {
  const report = await validator.validateBytes(new Uint8Array(readFileSync(file)), {
    maxIssues: 200,
    ignoredIssues: ['UNSUPPORTED_EXTENSION', 'UNUSED_OBJECT'],
  });
  const { numErrors, numWarnings, messages } = report.issues;
  console.log(`${file}: ${numErrors} errors, ${numWarnings} warnings`);
  // Severity 0 is an error and 1 a warning; higher numbers are hints and are not printed.
  for (const m of messages.filter((x) => x.severity <= 1)) {
    console.log(`  ${m.severity === 0 ? 'error' : 'warning'} ${m.code} ${m.pointer ?? ''}: ${m.message}`);
  }
  // Counts files, not errors, and warnings alone do not fail a file.
  if (numErrors > 0) failed++;
}
console.log(`${files.length - failed} passed, ${failed} failed`);
process.exit(failed > 0 ? 1 : 0);
